/*
 * Builds the role's node tree: groups for the figure and what goes around it, and the craft bubble
 * above. The groups start empty and are kept in fields. Inside the bubble, obj_forecast wraps the
 * chance, the title and the predicted cards, so ShowPredictions can hide all three at once when
 * there is no chance text.
 */
namespace Campfire.Game;

public sealed partial class SurvivalRoleView
{
    /// <summary>
    /// Build applies it to trans_roleSkeleton alone; the groups beside it are not scaled.
    /// </summary>
    public const float FigureScale = 0.8f;

    private const float BubbleTextWidth = 500;

    private List<Node> transList_grid_mat = [];
    private Label txt_craftDes = null!;
    private Label txt_sucTriggerRate = null!;
    private Node obj_craftDialogBubble = null!;
    private Node obj_forecast = null!;
    private Node obj_titlePrediction = null!;
    private Node trans_grid_pred = null!;
    private Node trans_roleSkeleton = null!;
    private Node trans_pos_log = null!;
    private Node trans_role = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build()
    {
        // Both groups must exist before the tree is put together, since the list is passed to
        // Kit.Group below.
        transList_grid_mat = [Kit.Group(), Kit.Group()];
        return Kit.Group(
            Kit.Group().Scaled(FigureScale).As(out trans_roleSkeleton),
            Kit.Group(transList_grid_mat),
            Kit.Group().At(0, 130).As(out trans_role),
            Bubble().Pivoted(Anchor.Bottom).At(-2, 368).PopsUp().As(out obj_craftDialogBubble),
            Kit.Group().At(190, 230).As(out trans_pos_log));
    }

    /// <summary>
    /// The craft text wraps at BubbleTextWidth, so a longer one adds height, not width. Build
    /// pivots the bubble at its bottom, so it grows upward and the tail stays in place.
    /// </summary>
    private Node Bubble() => Kit.Column(
        0,
        Kit.Text(Styles.Ink(30) with { Wrap = true, LineHeight = 1.2f, Alignment = Anchor.Left }, "", BubbleTextWidth).As(out txt_craftDes),
        Kit.Row(
            14,
            Kit.Column(
                -4,
                Kit.Text(Styles.Plain(Styles.Least, Palette.Rust)).As(out txt_sucTriggerRate),
                Kit.Text(Styles.Plain(Styles.Least, Palette.Walnut), "预计获得").As(out obj_titlePrediction)),
            Kit.Row(8).As(out trans_grid_pred)).As(out obj_forecast))
        .Padded(Insets.Sides(22, 16)).Framed(Frames.Bubble)
        .Pinning(Kit.Picture(PathConstant.GetMainIcon(), "bubble_tail").Pivoted(Anchor.Top).At(Anchor.Bottom, -104, 7));
}
