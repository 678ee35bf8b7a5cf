/*
 * Builds the confirm dialog's tree and, through the As calls, assigns the labels, buttons and
 * nodes that Show fills in and switches on or off. Nothing may touch those fields before Build has
 * run.
 */
namespace Campfire.Game;

public sealed partial class CommonHintPanel
{
    private Label txt_title = null!, txt_content = null!, txt_confirm = null!, txt_cancel = null!, txt_confirmExtraInfo = null!;
    private Button btn_confirm = null!, btn_cancel = null!, btn_ignore = null!;
    private Node obj_ignoring = null!, obj_ad = null!;

    /// <summary>
    /// The two button captions start empty because Show writes them for each hint.
    /// </summary>
    protected override Node Build() => Kit.Modal(
        Kit.Dialog(Kit.Ribbon().As(out txt_title), Kit.DialogWidth,
            Kit.Body().As(out txt_content),
            Kit.Check(out obj_ignoring, "今日不再提示").As(out btn_ignore),
            Kit.Row(48,
                Kit.QuietButton("", 330).As(out btn_cancel).As(out txt_cancel),
                Kit.PrimaryButton("", 330).As(out btn_confirm).As(out txt_confirm).With(
                    Kit.Icon("ad", 76).At(Anchor.TopLeft, 14, -8).As(out obj_ad),
                    Kit.Text(Styles.Plain(Styles.Least, Palette.Rust)).At(Anchor.Bottom, 0, -20).As(out txt_confirmExtraInfo)))));
}
