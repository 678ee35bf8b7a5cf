/*
 * Holds the layout and the filling that the suit notices share. A derived panel returns Showcase
 * from Build, passing its heading and button, and calls ShowSuit from OnOpen. Showcase assigns the
 * fields that ShowSuit writes to, so the layout has to exist first. The derived panel decides
 * whether to show the suit and when to save.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A notice that presents one suit: the streamer cheering in it, its title and its four parts.</summary>
public abstract class SuitShowcasePanel : UIBase
{
    private Node trans_skeletonView = null!;
    private Label txt_title = null!, txt_suitName = null!;
    /// <summary>
    /// Listed in ShowSuit in the same order as SkinCatalog.Parts.
    /// </summary>
    private Image img_fontHair = null!, img_backHair = null!, img_bodyArmour = null!, img_gloves = null!;

    /// <summary>
    /// Removes the figure that ShowSuit opened under this node.
    /// </summary>
    public override void OnClose() => UIManager.Instance.CloseAllUI(trans_skeletonView);

    protected void ShowSuit(int suitId)
    {
        var suit = Tables.RofRoleSkinTable[suitId];
        UIManager.Instance.OpenUI<RoleSkeletonView>(trans_skeletonView, RoleAnimationType.tongguan, suitId);
        (txt_title.Text, txt_suitName.Text) = (suit.suitTitleName, suit.name);
        // Zip pairs by position and stops at the shorter list: the first image takes FontHair, the
        // last takes Gloves. A fifth part would be dropped silently until an image is added for
        // it.
        foreach (var (image, part) in new[] { img_fontHair, img_backHair, img_bodyArmour, img_gloves }.Zip(SkinCatalog.Parts))
        {
            image.ShowAtNativeSize(SkinKit.PartPicture(suit, part));
        }
    }

    protected Node Showcase(string heading, Node button) => Kit.DismissibleModal(
        Kit.Dialog(Kit.Ribbon(heading), Kit.DialogWidth,
            Kit.Group(
                SkinKit.Art("rays"),
                Sparkle(-290, 170, 64), Sparkle(300, 90, 84), Sparkle(-250, -130, 48), Sparkle(250, -190, 52),
                Kit.Group().At(0, -250).As(out trans_skeletonView)).Sized(Kit.DialogTextWidth, 540),
            Kit.Text(Styles.Ink(64)).As(out txt_suitName),
            Kit.Row(16, Kit.Text(Styles.Plain(32, Palette.Walnut), "专属称号"), SkinKit.TitlePlaque(out txt_title, 38)),
            Kit.Row(12,
                Well(Kit.Picture().As(out img_fontHair)),
                Well(Kit.Picture().As(out img_backHair)),
                Well(Kit.Picture().As(out img_bodyArmour)),
                Well(Kit.Picture().As(out img_gloves))),
            button).WithCloseButton(Kit.CloseButton().Named("btn_close").ClosesPanel()));

    private static Node Sparkle(float x, float y, float size) => Kit.Icon("star", size).At(x, y).Pulses(1.25f);

    private static Node Well(Node picture) => Kit.Shape(Frames.Well, 192, 192).With(picture);
}
