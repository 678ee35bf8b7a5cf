/*
 * Shows one bench card as a pile of images and sends it back on a tap or an event. curStackingNum
 * counts the images drawn, so CheckCard adds just the missing ones. When the handed cards change,
 * the view closes if its card's Id is 0, and redraws the whole pile if the card's Slot is null.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A bench stack in one of the streamer's hands. Arguments: the bench card and its slot.</summary>
public sealed class HandedCardView : UIBase
{
    private Button btn_click = null!;
    private Node trans_cards = null!;
    private CardData _card = new();
    private int index;
    private int curStackingNum;

    public override void OnOpen(object?[] args)
    {
        (_card, index) = ((CardData)args[0]!, (int)args[1]!);
        CheckCard();
    }

    public override void OnClose() => ClearImages();

    public ulong GetCardId() => _card.Id;

    /// <summary>Draws the cards that have joined the stack.</summary>
    public void CheckCard()
    {
        // With 2 images drawn and a stack of 3, only place 2 is opened. A stack that has shrunk
        // draws nothing here, so it needs ClearImages first.
        for (; curStackingNum < _card.StackingCount; curStackingNum++)
        {
            UIManager.Instance.OpenUI<HandedCardImageView>(trans_cards, _card, index == 0, curStackingNum);
        }
    }

    /// <summary>
    /// The offsets 30 and -30 cancel out: the cards stand at the view's own origin while the tap
    /// area sits higher.
    /// </summary>
    protected override Node Build() => Kit.Group(
        Kit.Group().Sized(170, 180).At(0, 30).Tappable().As(out btn_click).With(Kit.Group().At(0, -30).As(out trans_cards)));

    [BindButton(nameof(btn_click))]
    private void SendCardBack()
    {
        SendBack(isAutoBack: false);
        EventManager.SendEvent(EventConstant.RefreshOnCardChangedInPlayer);
    }

    [BindEvent(EventConstant.SendPlayerCraftingCardBack)]
    private void SendCraftingCardBack(EventArg arg) => SendBack(isAutoBack: arg.GetValue<bool>(0));

    [BindEvent(EventConstant.OnPlayerHandedCardChanged)]
    private void DestroyCraftingCard(EventArg arg)
    {
        if (_card.Id == 0)
        {
            Close();
        }
        else if (_card.Slot is null)
        {
            ClearImages();
            CheckCard();
        }
    }

    private void SendBack(bool isAutoBack)
    {
        // With an Id of 0 there is nothing to return, and the view just closes.
        if (_card.Id != 0)
        {
            // The place of the hand is noted before the card is handed over and the view closes.
            _card.FlyFromPos = CoreCommonUtil.ToStringV2(Node.Position);
            Repository.RemoveCard_PutToCraftCardBack(_card, isAutoBack);
        }

        Close();
    }

    private void ClearImages()
    {
        UIManager.Instance.CloseAllUI(trans_cards);
        // Must be reset together with the images, or CheckCard would skip the places just emptied.
        curStackingNum = 0;
    }
}
