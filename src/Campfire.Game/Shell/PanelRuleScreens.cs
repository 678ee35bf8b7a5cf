/*
 * Translates each request of the rules into a call on the UI manager and keeps no state of its
 * own. Most requests are passed straight on; waiting, saving and losing take several steps whose
 * order matters.
 */
namespace Campfire.Game;

/// <summary>Shows what the rules ask for with the game's panels.</summary>
public sealed class PanelRuleScreens : IRuleScreens
{
    private const float SavingSignSeconds = 0.5f;

    private static UIManager UI => UIManager.Instance;

    public void ShowBanner(string text) => UI.OpenBannerTip(text);

    public void ShowError(string text) => UI.LogError(text);

    public void ShowForcedNotice(string text, Action? onConfirm = null) => UI.OpenForceHint(text, closable: true, onConfirm);

    public void ShowTip(string text, Action? onConfirm, string confirm) =>
        UI.OpenTipsHint(HintData.DefaultTitle, text, onConfirm, confirm);

    public void ShowTipAfterRunEnd(string text) => RunEndNotices.Show(text);

    public void ShowChoice(string title, string text, (string Label, Action Run) confirm, (string Label, Action Run) cancel) =>
        UI.OpenCommonHint(title, text, confirm.Run, isJump: false, cancel.Run, confirm.Label, cancel.Label);

    public void ShowWaiting(Action onTimeOut)
    {
        // Closes a waiting panel that is still open, so the new wait starts with its full patience
        // and its own time-out action.
        UI.CloseUI<WaitingPanel>();
        UI.OpenWaitingPanel(onTimeOut);
    }

    public void ShowSaving(Action? afterwards)
    {
        // The last argument tells the sign whether to block input: it does so only when something
        // is to follow, so that the player cannot act in between.
        UI.OpenUI<ArchiveSavingPanel>(UIParentType.TopCanvas, afterwards is not null);
        GameUpdateManager.Instance.CreateTimer(SavingSignSeconds, () =>
        {
            // The sign is told to close before the follow-up runs, so whatever that opens does not
            // begin beneath it.
            EventManager.SendEvent(EventConstant.ArchiveSavingPanel_Close);
            afterwards?.Invoke();
        });
    }

    public void ShowNextCardNotice() => UI.TryOpenCacheCardPanel();

    public void ShowAirdropOffer() => UI.OpenUI<AirdropPanel>(UIParentType.None);

    public void ShowWin() => UI.OpenUI<GameWinPanel>(UIParentType.HintPanel);

    public void ShowLoss(EventType reason, int dayIndex)
    {
        // Must come before the loss panel is opened, or that panel would be cleared with the rest.
        UI.ClearAll();
        UI.OpenUI<GameOverPanel>(UIParentType.HintPanel, reason, dayIndex);
    }

    public void BlockInput(float seconds) => UI.OpenAnimProtectorPanel(seconds);

    public void CloseFocusMarker() => UI.CloseUI<FocusCardView>();
}
