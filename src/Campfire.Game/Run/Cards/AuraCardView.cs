/*
 * Shows an aura card as a tile with its picture, name, count and a frame for its quality. OnOpen
 * fills the pieces made by Build and keeps the card's table row, from which ShowDes later takes
 * the description. The second argument decides whether the tile takes taps at all.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The tile of an aura. It opens with the card and whether a tap shows its description.</summary>
public sealed class AuraCardView : UIBase
{
    public const float Width = 190;
    public const float Height = 230;

    private static readonly Vector2 PicturePosition = new(0, 29);

    private Image img_card = null!;
    private Image img_mask = null!;
    private Label txt_cardName = null!;
    private Label txt_cardCount = null!;
    private Button btn_showDes = null!;
    private CardData _auraCard = null!;
    private RofCardRow _auraSt = null!;
    private bool interactorable;

    public override void OnOpen(object?[] args)
    {
        (_auraCard, interactorable) = ((CardData)args[0]!, (bool)args[1]!);
        _auraSt = CardRow(_auraCard.SettingId);
        txt_cardName.Text = SaveDataUtil.RemoveSuffix(_auraSt.name);
        img_card.SetCardImage(_auraCard.SettingId);
        img_card.Node.LocalPosition = PicturePosition;
        // The quality comes from the air drop row for a single one of this card, and a card
        // without such a row counts as Normal. The enum's name is also the name of the frame
        // picture, so renaming a value would break the lookup.
        var quality = Tables.FindAirDropByCardIdAndNum(_auraCard.SettingId, 1)?.quality.ToEnum<CardQuality>() ?? CardQuality.Normal;
        img_mask.Sprite = CardFace.Art(quality.ToString());
        txt_cardCount.ShowCount(_auraCard.StackingCount);
        Node.AnchoredPosition = Vector2.Zero;

        // A tile that takes no taps leaves them to the button that it lies on.
        Node.IgnoresPointer = !interactorable;
    }

    /// <summary>
    /// The tile is 230 high against a card's 250, so the count and name are moved up from their
    /// usual places in CardFace, from -43 to -36 and from -93 to -84.
    /// </summary>
    protected override Node Build() => Kit.Group(
        Kit.Group(
            Kit.Picture().Stretch().As(out img_mask),
            Kit.Group(Kit.Picture().As(out img_card)).Scaled(0.86f),
            CardFace.Count().At(82, -36).As(out txt_cardCount),
            CardFace.Name().At(0, -84).As(out txt_cardName)).Sized(Width, Height).Tappable().As(out btn_showDes)).Sized(Width, Height);

    [BindButton(nameof(btn_showDes))]
    private void ShowDes()
    {
        // Sent before the new description opens, so that the event cannot reach that one.
        EventManager.SendEvent(EventConstant.Description_Close);
        UIManager.Instance.OpenCardDescriptionTip(_auraSt.des, Node.Position, UIParentType.TipPanel);
    }
}
