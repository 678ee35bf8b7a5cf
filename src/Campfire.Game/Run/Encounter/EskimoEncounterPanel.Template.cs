/*
 * Lays out the visitor's dialog from the picture down to the two answer buttons, and keeps the
 * nodes in fields for the panel's logic to fill.
 */
namespace Campfire.Game;

public sealed partial class EskimoEncounterPanel
{
    private Image img_ = null!;
    private Label txt_story = null!;
    /// <summary>
    /// Built empty; ShowTask opens the option views in it and OnClose closes them.
    /// </summary>
    private Node trans_grid_Options = null!;
    private Button btn_cancel = null!, btn_confirm = null!;

    protected override Node Build() => Kit.Modal(
        Kit.Dialog(
            Kit.Ribbon("邻居的委托"),
            920,
            Kit.Picture().Sized(800, 484).As(out img_).Set(_ => img_.CornerRadius = 28)
                .With(Kit.Shape(Frames.Outlined(Color.Clear, radius: 28, line: 6)).Stretch()),
            Kit.Text(Styles.Ink(38).Wrapped().Aligned(Anchor.Left), "", 790).As(out txt_story),
            Kit.Column(16).As(out trans_grid_Options),
            Kit.Row(
                48,
                Kit.QuietButton("送他离开", 340).As(out btn_cancel),
                Kit.PrimaryButton("交给他", 340).As(out btn_confirm))));
}
