/*
 * Draws a treasure's face in the card book, with a background chosen by quality and, at one spot
 * under the name, either a tally of accesses or the line for a treasure not yet obtained.
 */
namespace Campfire.Game;

/// <summary>A treasure in the card book. Arguments: its treasure row and its access record.</summary>
public sealed class CardBookView_Treasure : CardBookFace
{
    private Image img_bg = null!;
    private Label txt_accessedNum = null!;
    private Node obj_neverAccessed = null!, _tally = null!;
    private RofTreasureRow _treasureSt = null!;

    public override void OnOpen(object?[] args)
    {
        _treasureSt = (RofTreasureRow)args[0]!;
        var times = ((CardAccessRecordData)args[1]!).AccessTimes;
        var isMet = times > 0;
        img_bg.Sprite = CardFace.Art("Book" + _treasureSt.quality);
        // The picture is looked up by card ID, so the card is found by the treasure's name first.
        ShowCard(CardBookLists.FindCard(_treasureSt.name), _treasureSt.name, isMet);
        txt_accessedNum.Text = isMet ? $"{times}" : "";
        _tally.SetActive(isMet);
        obj_neverAccessed.SetActive(!isMet);
    }

    protected override Node Build() => Face(
        Kit.Picture().As(out img_bg),
        Footnote("尚未获得").As(out obj_neverAccessed),
        Kit.Row(4, Footnote("获得"), Footnote().As(out txt_accessedNum), Footnote("次")).At(0, FootnoteY).As(out _tally));
}
