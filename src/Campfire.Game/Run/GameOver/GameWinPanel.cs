/*
 * Ends a won run as it opens, then shows the day count and the role, and plays a fanfare.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The end of a run that outlasted the challenge, however it stopped after that.</summary>
public sealed partial class GameWinPanel : RunEndPanel
{
    private const string Fanfare = "AchievementDone";

    public override void OnOpen(object?[] args)
    {
        // Lifts the day to the first endless day at the least; a later day stays as it is. EndRun
        // and the text below read the result, so this goes first.
        Role.DayIndex = Math.Max(DaySteps.FirstEndlessDay, Role.DayIndex);
        EndRun(EventType.GameOverSurvived, Role.DayIndex);
        txt_days.Text = $"你在荒野中生存了{RichText.Colored($"{Role.DayIndex}", Palette.Sunlight)}天";
        UIManager.Instance.OpenUI<RoleSkeletonView>(trans_roleView, RoleAnimationType.tongguan, RoleSkeletonView.WornSuit);
        AudioManager.Instance.PlaySoundEffect(Fanfare);
    }

    public override void OnClose()
    {
        base.OnClose();
        UIManager.Instance.CloseAllUI(trans_roleView);
    }
}
