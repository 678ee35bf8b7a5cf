/*
 * Shows a suit's card in the shop, with an idle figure and one tile for each part. OnOpen takes
 * the row, writes its texts and opens the figure and the tiles as child views in two holder nodes.
 * Each part tile handles its own purchase, so this card holds no price or ownership. OnClose
 * empties both holders.
 */
namespace Campfire.Game;

/// <summary>One suit on sale: the streamer in it, its title and its four parts. Arguments: its row.</summary>
public sealed class RoleSkinSuitView : UIBase
{
    private Label txt_suitName = null!, txt_suitDes = null!, txt_suitTitle = null!;
    private Node trans_grid_partial = null!, trans_roleSkeleton = null!;
    private Button btn_checkTitleDes = null!;
    /// <summary>
    /// Set by OnOpen and kept for CheckTitleDes, which needs the title's name after opening.
    /// </summary>
    private RofRoleSkinRow _skinSt = null!;

    public override void OnOpen(object?[] args)
    {
        _skinSt = (RofRoleSkinRow)args[0]!;
        SkinKit.OpenIdleFigure(trans_roleSkeleton, _skinSt.ID);
        (txt_suitName.Text, txt_suitDes.Text, txt_suitTitle.Text) = (_skinSt.name, _skinSt.des, _skinSt.suitTitleName);
        // The tiles stand in the order of SkinCatalog.Parts, and each gets the same row with a
        // different part.
        foreach (var part in SkinCatalog.Parts)
        {
            UIManager.Instance.OpenUI<RoleSkinPartView>(trans_grid_partial, _skinSt, part);
        }
    }

    /// <summary>
    /// Closes the views that OnOpen added, or they would still be there beside the new ones at the
    /// next opening.
    /// </summary>
    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_roleSkeleton);
        UIManager.Instance.CloseAllUI(trans_grid_partial);
    }

    protected override Node Build() => Kit.Shape(Frames.Paper, SkinKit.CardWidth, 508).With(
        SkinKit.Art("booth").Dock(Anchor.TopLeft, 22, -22).With(
            Kit.Group().At(Anchor.Bottom, 0, 42).Scaled(0.78f).As(out trans_roleSkeleton)),
        Kit.Text(Styles.Heading).At(Anchor.TopLeft, 312, -60).Pivoted(Anchor.Left).As(out txt_suitName),
        Kit.Row(14,
            Kit.Text(Styles.Plain(Styles.Least, Palette.Walnut), "集齐解锁"),
            SkinKit.TitleButton(out txt_suitTitle).As(out btn_checkTitleDes)).Dock(Anchor.TopRight, -24, -26),
        Kit.Text(Styles.Plain(Styles.Least, Palette.Walnut).Wrapped().Aligned(Anchor.Left), "", 676, 86)
            .Dock(Anchor.TopLeft, 312, -102).As(out txt_suitDes),
        Kit.Row(8).Dock(Anchor.BottomRight, -22, 34).As(out trans_grid_partial));

    [BindButton(nameof(btn_checkTitleDes))]
    private void CheckTitleDes() => SkinKit.ExplainTitle(_skinSt.suitTitleName, btn_checkTitleDes);
}
