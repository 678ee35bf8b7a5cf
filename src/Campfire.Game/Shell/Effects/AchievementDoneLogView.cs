/*
 * Shows the achievement's name for 1.7 seconds, slides the card up by 220 units in 0.1 seconds,
 * and closes. One countdown in OnFrame times both stages, with isClosing telling them apart. The
 * whole run of 1.8 seconds equals the interval at which ScreenEffectPanel opens toasts, so one is
 * leaving as the next arrives.
 */
namespace Campfire.Game;

/// <summary>The toast of a completed achievement. Arguments: its row.</summary>
public sealed class AchievementDoneLogView : UIBase
{
    private const float ShownSeconds = 1.7f;
    private const float LeavingSeconds = 0.1f;

    private Label txt_name = null!;
    private TweenAnimation _kitAnim = null!;
    private float showingTime;
    private bool isClosing;

    /// <summary>Has the toast of an achievement that was just completed painted ahead, under the node where it will open.</summary>
    public static void PaintAhead(Node parent, RofAchievementRow row) =>
        UIManager.Instance.PaintAhead<AchievementDoneLogView>(parent, view => view.txt_name.Text = row.name);

    public override void OnOpen(object?[] args)
    {
        AudioManager.Instance.PlaySoundEffect("AchievementDone", ".mp3");
        // An earlier showing leaves the card at the end of its slide, so a view that is opened
        // again must start from the beginning.
        _kitAnim.Rewind();
        (txt_name.Text, showingTime, isClosing) = (((RofAchievementRow)args[0]!).name, ShownSeconds, false);
        RunEveryFrame(OnFrame);
    }

    protected override Node Build() => Kit.Group(
        Kit.Shape(Frames.Raised(Palette.Gold), 720, 160)
            .Having(_kitAnim = TweenAnimation.Move(Vector2.Zero, new Vector2(0, 220), LeavingSeconds))
            .With(
                Kit.Shape(Frames.Pill(Palette.Paper), 124, 124).At(Anchor.Left, 88, 4).With(Kit.Icon("trophy", 88)),
                Kit.Text(Styles.Plain(30, Palette.Bark), "成就达成").At(70, 34),
                Kit.Text(Styles.Outlined(46), "", 500, 60).At(70, -20).As(out txt_name))).PopsUp();

    private void OnFrame()
    {
        if ((showingTime -= Clock.DeltaTime) > 0)
        {
            return;
        }

        if (isClosing)
        {
            Close();
            return;
        }

        (isClosing, showingTime) = (true, LeavingSeconds);
        // The countdown was just set to the length of this slide, so the next time it runs out the
        // view closes.
        _kitAnim.Play();
    }
}
