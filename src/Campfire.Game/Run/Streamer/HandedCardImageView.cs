using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>One card of a held stack. Arguments: the card, whether it is on the left of the screen, and its place in the stack.</summary>
public sealed class HandedCardImageView : UIBase
{
    private const float StackStep = 6;

    private Image img = null!;
    private Image img_cardSlot = null!;
    private TimeHandler? _flight;

    public override void OnOpen(object?[] args)
    {
        var (card, isLeft, position) = ((CardData)args[0]!, (bool)args[1]!, (int)args[2]!);
        var heldKind = card.Slot?.SettingId ?? 0;

        // She faces the player, so the hand on the left of the screen is her right.
        var placement = Tables.GetCombineSlotCardTransInfo(card.SettingId, heldKind, isRightHand: isLeft);
        Show(img, card.SettingId, placement.Card);
        img_cardSlot.SetActive(position == 0 && heldKind != 0);
        if (img_cardSlot.Node.ActiveSelf)
        {
            Show(img_cardSlot, heldKind, placement.SlotCard);
        }

        Node.LocalPosition = new Vector2(0, StackStep * position);
        Node.Alpha = 1;
        if (card.TakeFlightStart() is { } from)
        {
            FlyIn(card, from);
        }
    }

    public override void OnClose() => _flight?.Kill();

    protected override Node Build() => Kit.Group(Kit.Picture().As(out img), Kit.Picture().As(out img_cardSlot));

    private static void Show(Image image, int kind, string placement)
    {
        image.SetCardImage(kind);
        CoreCommonUtil.FixTransform(image.Node, placement);
    }

    private void FlyIn(CardData card, Vector2 from)
    {
        Node.Alpha = 0;
        UIManager.Instance.OpenUI<CardView_Flying>(
            UIParentType.None, card.ClonE(), from, Node.Position, CommonConstant.CardFlyTime, (CardPackageType)card.PackageType);

        // Not owned by the node: a craft hides the hands, and a card that is still flying then must show afterwards.
        _flight = GameUpdateManager.Instance.CreateTimer(CommonConstant.CardFlyTime, () => Node.Alpha = 1);
    }
}
