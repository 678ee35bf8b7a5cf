/*
 * Builds the night screen that slides down between two days: a backdrop, a calendar leaf, a
 * forecast and a button for reports. Seasonal parts are made in both forms and gathered in two
 * lists, so that a season can be switched as a whole. The labels start empty and the rows are kept
 * in fields, to be filled and shown for the day at hand.
 */
namespace Campfire.Game;

public sealed partial class NewDayComingPanel
{
    private const float LineWidth = 800;

    /// <summary>
    /// The place above the screen where the night waits: it slides from here to zero, and back
    /// again to leave.
    /// </summary>
    private static readonly Vector2 Raised = new(0, 2160);

    /// <summary>
    /// BySeason fills these while Build runs, one node in each list per call, so they are empty
    /// before that.
    /// </summary>
    private readonly List<Node> WinterSceneObjs = [], AutumnSceneObjs = [];
    private TwinTweenAnimHandler _bgOffsetTwinHandler = null!;
    private Label txt_nextDay = null!, txt_changedCondition_calorie = null!, txt_changedCondition_fett = null!;
    private Label txt_winter = null!, txt_airdrop = null!;
    /// <summary>
    /// Each of the two fire nodes holds an autumn and a winter backdrop, so one picture of four
    /// results from two choices, fire and season. DayBackdrops paints the same names ahead; a
    /// renamed picture must change in both places.
    /// </summary>
    private Node obj_withFire = null!, obj_withOutFire = null!, obj_fett = null!, obj_calorie = null!;
    private Node _conditionRow = null!, _countdownRow = null!;
    private Button btn_reporter = null!;

    public override bool IsUnrepeatable => true;

    // The root stands still, so that it takes every tap from the first frame, before the night has slid down.
    protected override Node Build() => Kit.Layer(
        Kit.Layer(
            BySeason(Kit.Backdrop("day_fire"), Kit.Backdrop("day_fire_winter")).As(out obj_withFire),
            BySeason(Kit.Backdrop("day_cold"), Kit.Backdrop("day_cold_winter")).As(out obj_withOutFire),
            BySeason(Kit.Group(), Flurry.Snow()),
            CalendarLeaf().At(0, 620),
            Forecast().Pivoted(Anchor.Top).At(0, 360),
            Kit.QuietButton("反馈问题").At(Anchor.Bottom, 0, 120).As(out btn_reporter))
            .Having(_bgOffsetTwinHandler = new TwinTweenAnimHandler(
                TweenAnimation.Move(Raised, Vector2.Zero, SlideSeconds),
                TweenAnimation.Move(Vector2.Zero, Raised, SlideSeconds)))).Blocking();

    /// <summary>
    /// The text is 130 narrower than the line and moved 45 to the right, which leaves 110 on the
    /// left for the icon and 20 on the right at every width.
    /// </summary>
    private static Node Line(Node icon, out Label label, float width) => Kit.Group(
        icon.At(Anchor.Left, 60, 0),
        Kit.Text(Styles.Ink(40), "", width - 130, 76).At(45, 0).As(out label)).Sized(width, 104).Framed(Frames.Well);

    private static Node SeasonBand(Color color, string season) =>
        Kit.Shape(Frames.Outlined(color, radius: 30, line: 6), 620, 116).With(Kit.Text(Styles.Outlined(54), season));

    private static Node Ring(float x) => Kit.Shape(Frames.Pill(Palette.Stone), 34, 84).At(Anchor.Top, x, 0);

    private Node CalendarLeaf() => Kit.Shape(Frames.Paper, 620, 380).With(
        BySeason(SeasonBand(Palette.Ember, "秋"), SeasonBand(Palette.Water, "冬")).At(0, 132),
        Ring(-190),
        Ring(190),
        Kit.Text(Styles.Ink(150), "", 560, 220).At(0, -48).As(out txt_nextDay));

    /// <summary>
    /// The two upper lines share one row: (800 - 16) / 2 = 392 each, and with the gap of 16 they
    /// are as wide as the lines below. Build hangs the sheet by its top edge, so a change in its
    /// height shows at the bottom.
    /// </summary>
    private Node Forecast() => Kit.Column(
        16,
        Kit.Row(
            16,
            Line(DayArt.Icon("scale"), out txt_changedCondition_fett, (LineWidth - 16) / 2).As(out obj_fett),
            Line(Kit.Icon("flame", DayArt.IconSize), out txt_changedCondition_calorie, (LineWidth - 16) / 2).As(out obj_calorie))
            .As(out _conditionRow),
        Line(Kit.Group(BySeason(DayArt.Icon("snowflake"), Kit.Icon("trophy", DayArt.IconSize))), out txt_winter, LineWidth)
            .As(out _countdownRow),
        Line(DayArt.Icon("airdrop"), out txt_airdrop, LineWidth))
        .Padded(new Insets(Left: 28, Right: 28, Top: 28, Bottom: 40)).Framed(Frames.Paper);

    /// <summary>
    /// Both nodes lie in the same place, so only one should be visible at a time. A season with
    /// nothing to show still passes a node, as autumn does with an empty group opposite the snow.
    /// </summary>
    private Node BySeason(Node autumn, Node winter)
    {
        AutumnSceneObjs.Add(autumn);
        WinterSceneObjs.Add(winter);
        return Kit.Layer(autumn, winter);
    }
}
