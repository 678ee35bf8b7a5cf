/*
 * Lays out the daily interest card and fills the fields that Refresh writes to. Both states of the
 * card are built at once: the offer with its button, and the notice that the interest has been
 * paid. Refresh then shows one and hides the other, so Build must have run before OnOpen.
 */
namespace Campfire.Game;

public sealed partial class MtxGoldAddView
{
    /// <summary>
    /// Leaves room for the piggy on the left; text lines that go through Line share this edge.
    /// </summary>
    private const float TextLeft = 280;

    private Button btn_gainMoney = null!;
    /// <summary>
    /// Refresh switches obj_isInColdDown against the other two, which are visible only while the
    /// interest can still be claimed.
    /// </summary>
    private Node obj_isInColdDown = null!, obj_isNotInColdDown = null!, obj_fromTo = null!;
    private Label txt_fromMoney = null!, txt_toMoney = null!, txt_addedMoney = null!;

    protected override Node Build() => Kit.Shape(Frames.Paper with { Fill = Palette.Pine }, SkinKit.CardWidth, 280).With(
        Kit.Shape(Frames.Stitches).Stretch(new Insets(Left: 14, Top: 14, Right: 14, Bottom: 26)),
        SkinKit.Art("piggy").At(Anchor.Left, 146, 8),
        Line(Kit.Text(Styles.Outlined(48), "每日利息"), 76),
        Kit.Layer(
            Line(Kit.Text(Styles.Light(30), "每天可领余额的10%"), 14),
            Kit.Text(Styles.Outlined(34, Palette.Sunlight)).At(Anchor.Right, -166, 76).As(out txt_addedMoney)).As(out obj_isNotInColdDown),
        Line(
            Kit.Row(8,
                Kit.Icon("coin", 48),
                Kit.Text(Styles.Light(34)).As(out txt_fromMoney),
                Kit.Icon("forward", 36),
                Kit.Text(Styles.Plain(34, Palette.Sunlight)).As(out txt_toMoney)).Padded(Insets.Sides(18, 8)).Framed(Frames.Pill(Palette.Soot)),
            -56).As(out obj_fromTo),
        Kit.PrimaryButton("领取", 230, 116).At(Anchor.Right, -166, -30).As(out btn_gainMoney)
            .With(Kit.Icon("ad", 68).At(Anchor.TopLeft, 12, -10)),
        Kit.Layer(
            Line(Kit.Text(Styles.Light(34).Aligned(Anchor.Left).Wrapped(), "今天的利息已经到账，\n小猪明天再来上班。", 420), -26),
            SkinKit.DoneStamp("已领取", 38).Padded(Insets.Sides(22, 14)).Framed(Frames.Pill(Palette.Paper)).At(Anchor.Right, -166, 4))
            .As(out obj_isInColdDown));

    /// <summary>
    /// Only the height differs from line to line.
    /// </summary>
    private static Node Line(Node content, float y) => content.Dock(Anchor.Left, TextLeft, y);
}
