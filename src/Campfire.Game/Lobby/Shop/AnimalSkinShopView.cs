/*
 * Presents one fox skin as a card with its thin and fat pictures, and gives SkinOfferView what it
 * needs to sell it: ownership, name, preview and delivery. Those members read the row stored by
 * OnOpen, so they are valid only after it has run.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>One fox skin on sale. Arguments: its row.</summary>
public sealed class AnimalSkinShopView : SkinOfferView
{
    private Image img_skinny = null!, img_fat = null!;
    private Label txt_name = null!, txt_des = null!, txt_suitTitle = null!;
    private Button btn_checkTitleDes = null!;
    private RofFoxSkinRow _st = null!;

    protected override bool IsOwned => Profile.IsAnimalSkinPurchased(_st.ID);

    protected override string ItemName => _st.name;

    /// <summary>
    /// Takes the picture already on the card, so it follows whatever OnOpen last put into
    /// img_skinny.
    /// </summary>
    protected override Sprite? Preview => img_skinny.Sprite;

    public override void OnOpen(object?[] args)
    {
        _st = (RofFoxSkinRow)args[0]!;
        (txt_name.Text, txt_des.Text, txt_suitTitle.Text) = (_st.name, _st.des, _st.suitTitleName);
        img_skinny.ShowAtNativeSize(SkinKit.FoxPicture(_st));
        img_fat.ShowAtNativeSize(SkinKit.FoxPicture(_st, isFat: true));
        // Comes last, when the row and the pictures behind IsOwned, ItemName and Preview are in
        // place.
        Offer(_st.price);
    }

    /// <summary>
    /// Buys by the same ID that IsOwned checks.
    /// </summary>
    protected override void Deliver() => Profile.PurchaseAnimalSkin(_st.ID);

    protected override Node Build() => Kit.Shape(Frames.Paper, SkinKit.CardWidth, 264).With(
        SkinKit.Art("meadow").Dock(Anchor.TopLeft, 22, -22).With(
            Kit.Picture().At(-82, -2).As(out img_skinny),
            Kit.Picture().At(80, -2).As(out img_fat)),
        Kit.Text(Styles.Heading).At(Anchor.TopLeft, 396, -60).Pivoted(Anchor.Left).As(out txt_name),
        SkinKit.TitleButton(out txt_suitTitle).Dock(Anchor.TopRight, -24, -26).As(out btn_checkTitleDes),
        Kit.Text(Styles.Plain(Styles.Least, Palette.Walnut).Wrapped().Aligned(Anchor.Left), "", 340, 126)
            .Dock(Anchor.TopLeft, 396, -104).As(out txt_des),
        Till(244, 100, 36).At(Anchor.BottomRight, -146, 90));

    /// <summary>
    /// The button itself is passed along with the title's name.
    /// </summary>
    [BindButton(nameof(btn_checkTitleDes))]
    private void CheckTitleDes() => SkinKit.ExplainTitle(_st.suitTitleName, btn_checkTitleDes);
}
