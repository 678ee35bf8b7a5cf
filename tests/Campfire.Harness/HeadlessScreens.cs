using static Campfire.Game.StateServices;

namespace Campfire.Harness;

/// <summary>Stands in for the panels: notes what was asked for, and ends runs as the end screens do.</summary>
public sealed class HeadlessScreens : IRuleScreens
{
    private readonly Queue<(string Text, Dictionary<string, Action> Buttons)> _choices = new();

    public List<string> Banners { get; } = [];

    /// <summary>The forced notices and tips that wait for an answer, oldest first.</summary>
    public Queue<(string Text, Action? OnConfirm)> Dialogs { get; } = new();

    /// <summary>The card notices shown so far.</summary>
    public List<CacheCardData> Notices { get; } = [];

    public List<(EventType Reason, int Day)> Endings { get; } = [];

    public int Saves { get; private set; }

    public int AirdropOffers { get; private set; }

    /// <summary>What the waiting overlay does when its time is up; null while nothing is waited for.</summary>
    public Action? WaitTimeOut { get; private set; }

    /// <summary>Presses a button of the oldest two-button dialog and returns its text.</summary>
    public string Choose(string label)
    {
        var (text, buttons) = _choices.Dequeue();
        buttons[label]();
        return text;
    }

    /// <summary>Confirms the oldest dialog and returns its text.</summary>
    public string Confirm()
    {
        var (text, onConfirm) = Dialogs.Dequeue();
        onConfirm?.Invoke();
        return text;
    }

    public void ShowBanner(string text) => Banners.Add(text);

    public void ShowError(string text)
    {
        Banners.Add(text);
        Log.Error(text);
    }

    public void ShowForcedNotice(string text, Action? onConfirm = null) => Dialogs.Enqueue((text, onConfirm));

    public void ShowTip(string text, Action? onConfirm, string confirm) => Dialogs.Enqueue((text, onConfirm));

    public void ShowChoice(string title, string text, (string Label, Action Run) confirm, (string Label, Action Run) cancel) =>
        _choices.Enqueue((text, new[] { confirm, cancel }.ToDictionary()));

    public void ShowWaiting(Action onTimeOut)
    {
        WaitTimeOut = onTimeOut;
        EventManager.BindEvent(EventConstant.StopWaiting, _ => WaitTimeOut = null);
    }

    public void ShowSaving(Action? afterwards)
    {
        Saves++;
        afterwards?.Invoke();
    }

    public void ShowNextCardNotice()
    {
        foreach (var notice in Repository.CacheFoundCards)
        {
            Repository.RemoveCard_Cache(notice);
            Notices.Add(notice);
        }
    }

    public void ShowAirdropOffer() => AirdropOffers++;

    public void ShowWin()
    {
        Role.DayIndex = Math.Max(Role.DayIndex, DaySteps.FirstEndlessDay);
        End(EventType.GameOverSurvived, Role.DayIndex);
    }

    public void ShowLoss(EventType reason, int dayIndex) => End(reason, dayIndex);

    public void BlockInput(float seconds)
    {
    }

    public void CloseFocusMarker()
    {
    }

    private void End(EventType reason, int day)
    {
        Endings.Add((reason, day));
        Role.EndSurvival(uploadStatistics: false, reason, day);
    }
}
