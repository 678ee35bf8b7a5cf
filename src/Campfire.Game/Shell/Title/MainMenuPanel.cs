namespace Campfire.Game;

/// <summary>The title screen: the version gate, then the save, then the login, whose success loads the gameplay scene.</summary>
public sealed partial class MainMenuPanel : UIBase
{
    private bool _mayPlay;

    public override void OnOpen(object?[] args)
    {
        _mayPlay = false;
        CheckCloudFixer();
        CheckGameVersion();
    }

    public override void OnClose() => AudioManager.Instance.CloseBgm();

    /// <summary>Does nothing until the version gate, the save load, the login and the real-name check have all passed.</summary>
    public void PlayGame()
    {
        if (_mayPlay)
        {
            GameManager.Instance.LoadScene(GameScene.GamePlay);
        }
    }

    private static void CheckCloudFixer() => RofManagerConfig.Instance.FixByCloudSurvivalParam();

    private void CheckGameVersion()
    {
        try
        {
            SdkManager.Instance.ToolHandler.GetCloudObject("GameVersion", OnGameVersion);
        }
        catch (Exception failure)
        {
            OfferRetry(failure.Message);
        }
    }

    private void OfferRetry(string reason) =>
        UIManager.Instance.OpenTipsHint(HintData.DefaultTitle, $"没有获取到游戏版本信息:{reason}\n请重试！", CheckGameVersion);

    private void OnGameVersion(CloudObject? record)
    {
        if (record is null)
        {
            // A refusal names the setting to look at, where any other failure may pass by itself.
            var store = SdkManager.Instance.ToolHandler as StoreSDKHandler;
            OfferRetry(store?.ServerRefusal ?? "服务器没有正常回应");
            return;
        }

        var gate = VersionGate.Judge(App.Version, record);
        if (gate.UpdateIntro is { } intro)
        {
            PublicProxy.NewVersionRecommended = true;
            PublicProxy.NewVersionContentIntro = intro;
        }

        if (gate.IsBlocked)
        {
            UIManager.Instance.OpenForceHint("当前游戏版本过低，请点击确认前往下载最新版~", closable: false, StoreLinks.OpenStorePage);
        }
        else
        {
            CheckInternetReachable();
        }
    }

    /// <summary>Loads the save; the answer of the version gate has already shown that the backend can be reached.</summary>
    private void CheckInternetReachable()
    {
        SaveDataModel.Instance.ClearRoleData();
        SaveDataModel.Instance.InitSaveData(() =>
        {
            SaveDataModel.Instance.CheckSaves();
            OnArchiveFileExistedOrNot();
            txt_gameVersion.Text = App.Version;
            SdkManager.Instance.ToolHandler.CheckLogin(OnLoggedIn);
        });
    }

    private void OnArchiveFileExistedOrNot() => tmp_startOrContinueGame.Text = "开始游戏";

    private void OnLoggedIn()
    {
        _mayPlay = true;
        PlayGame();
    }
}
