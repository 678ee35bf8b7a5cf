namespace Campfire.Game;

/// <summary>
/// Tips that come in while a run's end screen or its summary is up. They wait until the player has seen those through,
/// and show over the lobby, so that nothing pops up over the run's last screens.
/// </summary>
public static class RunEndNotices
{
    private static readonly Queue<string> Waiting = new();

    static RunEndNotices() => StaticState.OnReset(Waiting.Clear);

    private static UIManager UI => UIManager.Instance;

    private static bool RunEndShows => UI.ExistUI<GameOverPanel>() || UI.ExistUI<GameWinPanel>() || UI.ExistUI<SummaryPanel>();

    public static void Show(string text)
    {
        Waiting.Enqueue(text);
        if (!RunEndShows)
        {
            ShowWaiting();
        }
    }

    /// <summary>Shows what has waited; the summary calls it once it has led back to the lobby.</summary>
    public static void ShowWaiting()
    {
        while (Waiting.TryDequeue(out var text))
        {
            UI.OpenTipsHint(HintData.DefaultTitle, text);
        }
    }
}
