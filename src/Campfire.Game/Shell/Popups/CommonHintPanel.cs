namespace Campfire.Game;

/// <summary>The confirm dialog. Arguments: its <see cref="HintData"/>.</summary>
public sealed partial class CommonHintPanel : UIBase
{
    private HintData hintData = new();

    public override void OnOpen(object?[] args)
    {
        hintData = (HintData)args[0]!;
        txt_title.Text = hintData.title;
        txt_confirm.Text = string.IsNullOrEmpty(hintData.confirm) ? HintData.DefaultConfirm : hintData.confirm;
        txt_cancel.Text = string.IsNullOrEmpty(hintData.cancel) ? HintData.DefaultCancel : hintData.cancel;
        txt_confirmExtraInfo.Text = hintData.confirmExtraInfo;
        txt_content.Text = hintData.isScroll ? "" : hintData.content;
        obj_ad.SetActive(hintData.withAd);
        obj_ignoring.SetActive(false);
        btn_ignore.SetActive(hintData.blockId != 0);
        btn_cancel.SetActive(hintData.cancelHandle is not null);
    }

    public override void OnClose()
    {
        if (hintData.blockId != 0 && obj_ignoring.ActiveSelf)
        {
            SaveDataModel.PublicProxy.BlockHint(hintData.blockId);
        }
    }

    [BindButton(nameof(btn_confirm))]
    private void Confirm() => CloseThen(hintData.confirmHandle);

    [BindButton(nameof(btn_cancel))]
    private void Cancel() => CloseThen(hintData.cancelHandle);

    [BindButton(nameof(btn_ignore))]
    private void Ignore() => obj_ignoring.SetActive(!obj_ignoring.ActiveSelf);

    private void CloseThen(Action? handle)
    {
        Close();
        handle?.Invoke();
    }
}
