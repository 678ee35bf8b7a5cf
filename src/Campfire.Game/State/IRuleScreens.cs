namespace Campfire.Game;

/// <summary>What the rules ask the screens to show. A tool that plays without panels installs its own.</summary>
public interface IRuleScreens
{
    void ShowBanner(string text);

    /// <summary>A banner and a line in the error log.</summary>
    void ShowError(string text);

    /// <summary>A notice that the player must confirm.</summary>
    void ShowForcedNotice(string text, Action? onConfirm = null);

    void ShowTip(string text, Action? onConfirm = null, string confirm = "确定");

    /// <summary>A tip that needs no answer and, while a run's end is on screen, waits until the player has seen it.</summary>
    void ShowTipAfterRunEnd(string text) => ShowTip(text);

    void ShowChoice(string title, string text, (string Label, Action Run) confirm, (string Label, Action Run) cancel);

    /// <summary>Blocks input until <see cref="EventConstant.StopWaiting"/> is sent. It replaces any earlier wait.</summary>
    void ShowWaiting(Action onTimeOut);

    /// <summary>Follows a good write. With a callback, input is blocked until that has run.</summary>
    void ShowSaving(Action? afterwards);

    /// <summary>Shows the oldest queued card notice, unless one is showing.</summary>
    void ShowNextCardNotice();

    void ShowAirdropOffer();

    /// <summary>The win screen, which ends the run.</summary>
    void ShowWin();

    /// <summary>The loss screen, which ends the run.</summary>
    void ShowLoss(EventType reason, int dayIndex);

    void BlockInput(float seconds);

    void CloseFocusMarker();
}
