using System.Globalization;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The settings page. Each change is written when it is made, so that it outlasts a game that is killed with the panel open.
public sealed partial class RoleDetailPanel
{
    private const float FullVolume = 100;

    // The game runs without culture data, whose general format would put the month first.
    private const string ChineseDateTime = "yyyy/M/d H:mm:ss";

    private DateTime _shownTime;

    private static GameSettingData Settings => Profile.GameSetting;

    private static void OnSeChanged(float value)
    {
        Settings.SeVolume = value / FullVolume;
        ApplyVolumes();
    }

    private static void OnBgmChanged(float value)
    {
        Settings.BgmVolume = value / FullVolume;
        ApplyVolumes();
    }

    private static void ApplyVolumes() => AudioManager.Instance.OnVolumeChanged(Settings.SeVolume, Settings.BgmVolume);

    private static void SaveSettings() => GameManager.Instance.SaveGame();

    private static void Ask(string question, Action onConfirm) =>
        UIManager.Instance.OpenCommonHint("提示", question, onConfirm, cancelHandle: () => { }, confirm: "确定", cancel: "取消");

    private static void RestartGame()
    {
        if (Role.DayIndex > RoleProxy.ChallengeDays)
        {
            // A win brings the knapsack's treasures home, so one that she holds has to be back in it.
            EventManager.SendEvent(EventConstant.CraftPanel_ClearCraft);
            UIManager.Instance.OpenUI<GameWinPanel>(UIParentType.HintPanel);
            return;
        }

        // The panels close first: the upload opens an overlay and dialogs of its own, which have to stay.
        UIManager.Instance.ClearAll();
        Role.EndSurvival(uploadStatistics: true, EventType.GameOverQuit, Role.DayIndex);
        UIManager.Instance.OpenRankPanel();
        UIManager.Instance.SwallowDoubleClick();
    }

    private void ShowSettings()
    {
        btn_rank.SetActive(!Profile.FunctionBlock.BlockRank);
        btn_gameUpdater.SetActive(PublicProxy.NewVersionRecommended);
        btn_openReport.SetActive(!Profile.FunctionBlock.BlockReporter);

        // A slider moves every frame while it is dragged, and is written once, when it is let go.
        _seSlider.Init(Settings.SeVolume * FullVolume, FullVolume, OnSeChanged, released: _ => SaveSettings());
        _bgmSlider.Init(Settings.BgmVolume * FullVolume, FullVolume, OnBgmChanged, released: _ => SaveSettings());
        obj_redpoint_achievement.SetActive(SaveDataUtil.AchievementRedPointIsActive());
        obj_redpoint_newSkinPurchased.SetActive(Profile.CurSkinData.NewSkinPurchasedRedpoint);
        obj_redpoint_gameSetting.SetActive(!Profile.RedPoints.GameSettingChecked);
        obj_isAutoCrafting.SetActive(Settings.IsAutoCrafting);
        obj_isBlockingChat.SetActive(Settings.BlockingChat);
        OnUpdate_FixTime();
        RunEveryFrame(OnUpdate_FixTime);
    }

    private void OnUpdate_FixTime()
    {
        var time = GameUpdateManager.Instance.ViewTimeInBeijing;
        if (time != _shownTime)
        {
            _shownTime = time;
            txt_gameTime.Text = "当前游戏时间（UTC+8）：" + time.ToString(ChineseDateTime, CultureInfo.InvariantCulture);
        }
    }

    [BindButton(nameof(btn_setAutoCraft))]
    private void SetAutoCrafting()
    {
        obj_isAutoCrafting.SetActive(Settings.IsAutoCrafting = !Settings.IsAutoCrafting);
        SaveSettings();
    }

    [BindButton(nameof(btn_setChatBlock))]
    private void SetChatBlocking()
    {
        obj_isBlockingChat.SetActive(Settings.BlockingChat = !Settings.BlockingChat);
        SaveSettings();
    }

    [BindButton(nameof(btn_customSkin))]
    private void CustomSkin()
    {
        UIManager.Instance.OpenUI<SkinCustomPanel>(UIParentType.None);
        Profile.CurSkinData.NewSkinPurchasedRedpoint = false;
        obj_redpoint_newSkinPurchased.SetActive(false);
    }

    [BindButton(nameof(btn_openAchievement))]
    private void OpenAchievement()
    {
        UIManager.Instance.OpenUI<AchievementPanel>(UIParentType.None);
        obj_redpoint_achievement.SetActive(false);
    }

    /// <summary>Leaving the lobby opens the run screen anew, which would bury this panel.</summary>
    [BindButton(nameof(btn_rank))]
    private void OpenRank()
    {
        Close();
        UIManager.Instance.OpenRankPanel();
    }

    [BindButton(nameof(btn_openVerifyCodePanel))]
    private void OpenVerifyCodePanel() => UIManager.Instance.OpenUI<CodeVerifyPanel>(UIParentType.None);

    [BindButton(nameof(btn_gameUpdater))]
    private void CheckGameUpdater() => SdkManager.Instance.ToolHandler.CallGameUpdater();

    [BindButton(nameof(btn_joinChatGroup))]
    private void JoinChatGroup() => SdkManager.Instance.ToolHandler.AddChatGroup();

    [BindButton(nameof(btn_openReport))]
    private void OpenReport() => Ask(
        "即将打开日志报告面板（该面板用于配合开发人员定位BUG，如果不慎打开找不到关闭按钮请重进游戏），是否继续？",
        () => EventManager.SendEvent(CoreEventConstant.Report_CallShow));

    [BindButton(nameof(btn_restart))]
    private void AskIfRestartGame() => Ask("你希望放弃本局吗？(如果已经进入了无尽模式，则立即获胜)", RestartGame);
}
