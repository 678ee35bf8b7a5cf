/*
 * Builds the dialogue's node tree, and with it fills the fields that the rest of the class works
 * on. Those fields are null until Build has run, so no handler may touch them earlier.
 */
namespace Campfire.Game;

public sealed partial class DialogPanel
{
    private Label txt_content = null!, txt_npcName = null!;
    private Image img_icon = null!;
    private Button btn_next = null!, btn_accept = null!, btn_cancel = null!, btn_skipAndClose = null!;
    private Node obj_commonBg = null!, obj_aloudBg = null!;

    /// <summary>
    /// Both backgrounds stretch over the same group, and ShowLine keeps just one of them active, by
    /// whether the line is spoken aloud. The question's buttons start out visible here; OnOpen
    /// hides them.
    /// </summary>
    protected override Node Build() => Kit.Modal(
        Kit.Layer().Tappable().As(out btn_next),
        Kit.QuietButton("跳过", 200, 96).Dock(Anchor.TopRight, -30, -30).As(out btn_skipAndClose),
        Kit.Group(
            Kit.Picture().Pivoted(Anchor.BottomLeft).At(Anchor.TopLeft, 30, 0).As(out img_icon),
            Kit.Shape(Frames.Paper).Stretch().As(out obj_commonBg),
            Kit.Shape(Frames.Paper with { Fill = Palette.Sunlight }).Stretch().As(out obj_aloudBg),
            Kit.Text(Styles.Heading.Colored(Palette.Rust)).Dock(Anchor.TopLeft, 50, -30).As(out txt_npcName),
            Kit.Text(Styles.Body.Aligned(Anchor.TopLeft), "", 900, 260).At(0, -30).As(out txt_content),
            Kit.QuietButton("拒绝").At(Anchor.Bottom, -190, -90).As(out btn_cancel),
            Kit.PrimaryButton("接受").At(Anchor.Bottom, 190, -90).As(out btn_accept)).Sized(1000, 420).Dock(Anchor.Bottom, 0, 260));
}
