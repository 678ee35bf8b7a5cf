/*
 * Fills a shop tile with one part of a suit and tells the base class what is for sale. OnOpen
 * stores the row and the part, then hands the price to Offer. The base class runs the purchase and
 * calls back into IsOwned and Deliver, which both use the stored pair.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>One part of a suit on sale. Arguments: the suit's row and the part.</summary>
public sealed class RoleSkinPartView : SkinOfferView
{
    private Image img_preview = null!;
    private Label txt_partName = null!;
    private RofRoleSkinRow _skinSt = null!;
    private RoleSkinPartialType _skinPart;

    /// <summary>
    /// Asked afresh on each read, so the tile changes to its stamp once Deliver has recorded the
    /// part.
    /// </summary>
    protected override bool IsOwned => Profile.IsRoleSkinPurchased(_skinSt.ID, _skinPart);

    protected override string ItemName => SkinCatalog.NameOf(_skinSt, _skinPart);

    protected override Sprite? Preview => img_preview.Sprite;

    public override void OnOpen(object?[] args)
    {
        (_skinSt, _skinPart) = ((RofRoleSkinRow)args[0]!, (RoleSkinPartialType)args[1]!);
        var (price, label, picture) = SaveDataUtil.GetRoleSkinPartInfo(_skinSt.ID, _skinPart);
        txt_partName.Text = label;
        img_preview.ShowAtNativeSize(picture);
        // Comes after the row and part are stored, because Offer reads IsOwned.
        Offer(price);
    }

    protected override void Deliver() => Profile.PurchaseRoleSkin(_skinSt.ID, _skinPart);

    protected override Node Build() => Kit.Shape(Frames.Well, 166, 280).With(
        Kit.Picture().Scaled(0.84f).At(Anchor.Top, 0, -82).As(out img_preview),
        Kit.Text(Styles.Ink(30)).At(Anchor.Bottom, 0, 104).As(out txt_partName),
        Till(166, 80, Styles.Least).At(Anchor.Bottom, 0, 40));
}
