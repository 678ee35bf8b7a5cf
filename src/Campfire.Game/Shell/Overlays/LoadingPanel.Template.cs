/*
 * Lays out the loading screen: the campfire and title above, then the progress bar, the tip, the
 * log button and the version. `Build` fills the fields through its `out` arguments, so it must
 * have run before `OnOpen` writes to them. The root blocks input to whatever lies beneath while
 * loading goes on.
 */
namespace Campfire.Game;

public sealed partial class LoadingPanel
{
    private Image img_process = null!;
    private Label txt_loadTips = null!, txt_gameVersion = null!;
    private Button btn_reporter = null!;

    public override bool IsUnrepeatable => true;

    // It shows before any bundle is loaded, so it uses no picture.
    protected override Node Build() => Kit.Solid(Palette.Ink).Stretch().Blocking().With(
        Kit.Shape(new Box(Palette.Ember.WithAlpha(0.1f), 1000), 760, 760).At(0, 290),
        Kit.Shape(new Box(Palette.Gold.WithAlpha(0.13f), 1000), 540, 540).At(0, 290),
        Kit.Campfire().Scaled(1.6f).At(0, 170),
        Kit.Text(Styles.Plain(104, Palette.Paper), "篝火直播间").At(0, -220),
        Kit.Bar(out img_process, Palette.Ember, 760, 48).At(0, -520),
        Kit.Text(Styles.Light(38), width: 900).At(0, -610).As(out txt_loadTips),
        Kit.Text(Styles.Plain(30, Palette.Wood)).At(Anchor.Bottom, 0, 70).As(out txt_gameVersion),
        Kit.QuietButton("查看日志", 260, 96).At(0, -780).As(out btn_reporter));
}
