namespace Campfire.Game;

/// <summary>Redeems a gift code, after which every advert pays at once.</summary>
public sealed partial class CodeVerifyPanel : UIBase
{
    public override void OnOpen(object?[] args)
    {
        input_.Text = "";
        input_.Focus();
    }

    private static void ShowTip(string text) => UIManager.Instance.OpenTipsHint(HintData.DefaultTitle, text);

    private static void WithPlayerId(Action<string> use)
    {
        var profile = SaveDataModel.PublicProxy;
        if (!string.IsNullOrWhiteSpace(profile.GetOnlyId()))
        {
            use(profile.GetOnlyId());
            return;
        }

        SdkManager.Instance.ToolHandler.GetUserLocalOnlyId(localId =>
        {
            profile.SetOnlyId(CoreCommonUtil.GetMD5AndGuidFixedOnlyId(localId));
            use(profile.GetOnlyId());
        });
    }

    /// <summary>Null when the reply reports success.</summary>
    private static string? ReadRefusal(string reply)
    {
        try
        {
            var json = FJsonUtility.ToObject(reply) ?? throw new JsonReadException("服务器没有回应");
            return json.ContainsKey("success") && json.GetObject<bool>("success") ? null : json.GetObject<string>("message");
        }
        catch (JsonReadException failure)
        {
            return "遇到了预计之外的错误：" + failure.Message;
        }
    }

    [BindButton(nameof(btn_close))]
    private void CloseUI() => Close();

    [BindButton(nameof(btn_confirm))]
    private void Confirm()
    {
        var code = input_.Text.Trim();
        if (code.Length == 0)
        {
            UIManager.Instance.OpenBannerTip("兑换码不能为空~");
            return;
        }

        // The waiting panel stops taps only; a second Enter would send the code again.
        Keyboard.Focus = null;

        // Opened before the time is asked for, so that a silent time server also ends in the tip.
        UIManager.Instance.OpenWaitingPanel(() => ShowTip("兑换码发送请求超时！"));
        CoreTimeUtil.SearchTimeStamp(_ => WithPlayerId(playerId => SdkManager.Instance.ToolHandler.VerifyGiftCode(
            code, OnCodeVerified, GameSettings.Current.ClientId, playerId, GameSettings.Current.GiftCodeNonce)));
    }

    private void OnCodeVerified(string reply)
    {
        EventManager.SendEvent(EventConstant.StopWaiting);
        input_.Text = "";
        if (ReadRefusal(reply) is { } refusal)
        {
            ShowTip($"兑换失败：{PlainText.From(refusal)}！");
        }
        else
        {
            SaveDataModel.PublicProxy.CheckGiftCodeShouldBeRewarded();
        }
    }
}
