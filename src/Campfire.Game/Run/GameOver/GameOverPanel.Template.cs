/*
 * Lays out the failed run's screen: two backdrops, and over them a dialog with a picture, the
 * reason, a tip and the inherited summary button. Build knows nothing of the run; OnOpen fills in
 * the texts and the picture.
 */
namespace Campfire.Game;

public sealed partial class GameOverPanel
{
    private Label txt_reasonAndDayCount = null!, txt_reasonTips = null!;
    private Image img_gameOver = null!;
    /// <summary>
    /// Both are built, and OnOpen shows one and hides the other by the season of the final day. The
    /// snow belongs to the winter layer, so it is hidden along with it.
    /// </summary>
    private Node _autumnNight = null!, _winterNight = null!;

    protected override Node Build() => Kit.Layer(
        Kit.Backdrop("day_cold").As(out _autumnNight),
        Kit.Layer(Kit.Backdrop("day_cold_winter"), Flurry.Snow()).As(out _winterNight),
        Kit.Dialog(Kit.Ribbon("挑战结束"), 920,
            LastFrame(),
            Kit.Text(Styles.Ink(48).Wrapped(), width: 780).As(out txt_reasonAndDayCount),
            Kit.Column(0, Kit.Text(Styles.Plain(34, Palette.Bark).Wrapped(), width: 720).As(out txt_reasonTips))
                .Padded(Insets.Sides(32, 24)).Framed(Frames.Well),
            SummaryButton()).At(0, 170));

    /// <summary>The ending's picture, as the last thing that the viewers saw.</summary>
    private Node LastFrame() => Kit.Shape(Frames.Outlined(Palette.Soot, radius: 46), 792, 592).With(
        Kit.Picture().As(out img_gameOver),
        Kit.Row(12, Kit.Shape(Frames.Pill(Palette.Pebble), 26, 26), Kit.Text(Styles.Light(30), "直播已中断"))
            .Padded(Insets.Sides(22, 6)).Framed(Frames.Pill(Palette.Soot)).At(Anchor.Bottom, 0, 4));
}
