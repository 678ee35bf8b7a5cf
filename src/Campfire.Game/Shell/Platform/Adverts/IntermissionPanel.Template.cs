/*
 * Lays out the break's dialog as a tree of nodes and captures, through As, the labels, bar and
 * button that the rest of the class fills in or binds. Build has to run before OnOpen, which
 * writes to those fields at once.
 */
namespace Campfire.Game;

public sealed partial class IntermissionPanel
{
    /// <summary>
    /// Null until Build assigns them through its out arguments.
    /// </summary>
    private Label txt_reward = null!, txt_countdown = null!;
    private Image img_progress = null!;
    /// <summary>
    /// GiveUp is bound to this button by the field's name.
    /// </summary>
    private Button btn_giveUp = null!;

    public override bool IsFreezingTime => true;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Modal(
        Kit.Dialog(Kit.Ribbon("中场休息"), 960,
            NightCamp(),
            Kit.Text(Styles.Heading).As(out txt_reward),
            Kit.Row(20,
                Kit.Bar(out img_progress, Palette.Gold, 700, 44),
                Kit.Text(Styles.Plain(46, Palette.Rust), width: 100).As(out txt_countdown)),
            Kit.QuietButton("放弃奖励", 320, 104).As(out btn_giveUp)));

    private static Node NightCamp() => Kit.Picture("title/", "intermission").Set(node => node.Get<Image>()!.CornerRadius = 28).With(
        Kit.Text(Styles.Outlined(44, Palette.Sunlight), "主播添把柴，马上回来").At(-130, 250),
        Kit.Campfire().At(20, -235),
        Kit.Picture(PathConstant.GetCardPath(), "狐狸").Sized(220, 220).At(245, -180),
        Kit.Shape(Frames.Outlined(Color.Clear, radius: 28, line: 6)).Stretch());
}
