/*
 * Builds the two faces of a wardrobe tile, one for a whole suit and one for a single part. Both
 * are built at once and lie in the same place; OnOpen then shows the one that fits its arguments
 * and hides the other. The marks exist once per face, which is why the fields come in pairs ending
 * in _suit and _part.
 */
namespace Campfire.Game;

public sealed partial class RoleSkinActivateView
{
    private Node obj_bg_suit = null!, obj_redPoint_suit = null!, obj_unpurchased_suit = null!, obj_isActivated_suit = null!;
    private Node obj_bg_part = null!, obj_redPoint_part = null!, obj_unpurchased_part = null!, obj_isActivated_part = null!;
    private Button btn_activateSuit = null!, btn_activatePart = null!;
    private Label txt_suitName = null!, txt_partName = null!, txt_unlockCondition = null!;
    /// <summary>
    /// Holds the idle figure that OnOpen puts on the suit face; a part shows the flat picture in
    /// img_part instead.
    /// </summary>
    private Node trans_skeletonView = null!;
    private Image img_part = null!;

    protected override Node Build() => Kit.Group(Kit.Layer(SuitFace()).As(out obj_bg_suit), Kit.Layer(PartFace()).As(out obj_bg_part));

    /// <summary>
    /// The condition text sits inside the locked mark, so it disappears together with that mark
    /// once the suit is owned.
    /// </summary>
    private Node SuitFace() => Kit.Shape(SkinKit.Tile).Stretch().Tappable().As(out btn_activateSuit).With(
        Kit.Shape(Frames.Well).Stretch(new Insets(Left: 16, Top: 16, Right: 16, Bottom: 68)),
        Kit.Group().At(Anchor.Bottom, 0, 86).Scaled(0.61f).As(out trans_skeletonView),
        Kit.Text(Styles.Ink(34)).At(Anchor.Bottom, 0, 42).As(out txt_suitName),
        SkinKit.LockedMark().As(out obj_unpurchased_suit).With(
            Kit.Shape(new Box(Palette.Soot.WithAlpha(0.85f), Radius: 18), 255, 82).Dock(Anchor.Bottom, 0, 68)
                .With(Kit.Text(Styles.Light(Styles.Least).Wrapped() with { LineHeight = 1.2f }, "", 190).As(out txt_unlockCondition))),
        SkinKit.WornMark().As(out obj_isActivated_suit),
        Kit.RedPoint().As(out obj_redPoint_suit));

    /// <summary>
    /// Has its own button because a tap must land on the visible face; both buttons lead to
    /// TryCustomSkin.
    /// </summary>
    private Node PartFace() => Kit.Shape(SkinKit.Tile).Stretch().Tappable().As(out btn_activatePart).With(
        Kit.Shape(Frames.Well).Stretch(new Insets(Left: 14, Top: 14, Right: 14, Bottom: 58)),
        Kit.Picture().Scaled(0.9f).At(0, 22).As(out img_part),
        Kit.Text(Styles.Ink(30)).At(Anchor.Bottom, 0, 37).As(out txt_partName),
        SkinKit.LockedMark().As(out obj_unpurchased_part),
        SkinKit.WornMark().As(out obj_isActivated_part),
        Kit.RedPoint().As(out obj_redPoint_part));
}
