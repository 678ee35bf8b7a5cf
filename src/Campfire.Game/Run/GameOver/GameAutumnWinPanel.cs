using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The notice that winter has come, from which the player may give the run up.</summary>
public sealed partial class GameAutumnWinPanel : UIBase
{
    public override void OnOpen(object?[] args)
    {
        obj_neverShown.SetActive(false);
        btn_neverShown.SetActive(!Profile.IsPureNewPlayer);
    }

    public override void OnClose()
    {
        if (obj_neverShown.ActiveSelf)
        {
            Profile.GameSetting.BlockingWinterTips = true;
            GameManager.Instance.SaveGame();
        }
    }

    private static void Ask(string question, string confirm, Action onConfirm) => UIManager.Instance.OpenCommonHint(
        HintData.DefaultTitle, question, onConfirm, cancelHandle: static () => { }, confirm: confirm, cancel: "再想想");

    private static void AskIfEndSurvival_2()
    {
        Ask("完成冬日挑战即可与其他玩家一同瓜分4亿皮肤币，您真得确定要放弃吗？", "结束！", EndSurvivalConfirmed);
        UIManager.Instance.SwallowDoubleClick();
    }

    private static void EndSurvivalConfirmed()
    {
        // The panels go first: ending the run starts the upload, whose own overlay and dialogs have to stay.
        UIManager.Instance.ClearAll();
        Role.EndSurvival(uploadStatistics: true, EventType.GameOverQuit, Role.DayIndex);
        UIManager.Instance.OpenRankPanel();
    }

    [BindButton(nameof(btn_neverShown))]
    private void ShowOrNot() => obj_neverShown.SetActive(!obj_neverShown.ActiveSelf);

    [BindButton(nameof(btn_close))]
    private void CloseUI() => Close();

    [BindButton(nameof(btn_endSurvive))]
    private void AskIfEndSurvival_1() => Ask("您确定要放弃接下来的冬日挑战并返回主页吗？", "确定", AskIfEndSurvival_2);
}
