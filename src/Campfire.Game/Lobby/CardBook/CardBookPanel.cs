/*
 * Shows either the creatures or the treasures of the card book in one shared grid. OnOpen binds
 * the viewport answer and then opens the creature tab. Each tab handler calls TurnTo, which
 * empties the grid, and then adds a CardBookView for each row from CardBookLists; these entries
 * open their faces only while in view. OnClose closes them and unbinds the answer.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The codex of every creature and treasure, met or not.</summary>
public sealed partial class CardBookPanel : UIBase
{
    public override bool IsUnrepeatable => true;

    public override void OnOpen(object?[] args)
    {
        // Entries that get no answer close themselves, so this comes before CheckBiont adds any.
        LazyListEntry.AnswerWith(EventConstant.GetCardBookViewRect, rTrans_view);
        CheckBiont();
        UIManager.Instance.OpenExistedUI<MtxGoldView>(_goldView.Node);
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_grid_cards);
        EventManager.UnbindMessage(EventConstant.GetCardBookViewRect);
    }

    [BindButton(nameof(btn_checkBiont))]
    private void CheckBiont()
    {
        TurnTo(CardBookType.Biont);
        foreach (var (card, isRare) in CardBookLists.Creatures())
        {
            // CardBookView reads these arguments by position, so their order matters.
            UIManager.Instance.OpenUI<CardBookView>(trans_grid_cards, CardBookType.Biont, card, Profile.GetCardAccessRecord(card.name), isRare);
        }
    }

    [BindButton(nameof(btn_checkTreasure))]
    private void CheckTreasure()
    {
        TurnTo(CardBookType.Treasure);
        foreach (var treasure in CardBookLists.Treasures())
        {
            UIManager.Instance.OpenUI<CardBookView>(trans_grid_cards, CardBookType.Treasure, treasure, Profile.GetCardAccessRecord(treasure.name));
        }
    }

    private void TurnTo(CardBookType tab)
    {
        var isBiont = tab == CardBookType.Biont;
        obj_isBiont.SetActive(isBiont);
        obj_isTreasure.SetActive(!isBiont);
        // The open tab's button is hidden, so a tap can't rebuild the list already shown.
        btn_checkBiont.SetActive(!isBiont);
        btn_checkTreasure.SetActive(isBiont);
        UIManager.Instance.CloseAllUI(trans_grid_cards);
        _page.JumpTo(0);
    }
}
