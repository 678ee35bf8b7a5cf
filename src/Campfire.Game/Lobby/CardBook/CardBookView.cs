namespace Campfire.Game;

/// <summary>
/// The place of one entry of the card book. Arguments: its <see cref="CardBookType"/>, its card or treasure row,
/// its access record and, for a creature, whether it is a rare version.
/// </summary>
public sealed class CardBookView : LazyListEntry
{
    private Node trans_view = null!;
    private CardBookType curBookType;
    private RofCardRow? _cardSt;
    private RofTreasureRow? _treasureSt;
    private CardAccessRecordData _record = null!;
    private bool isRare;
    private CardBookFace? curView;

    protected override int ViewportMessage => EventConstant.GetCardBookViewRect;

    protected override Node ContentParent => trans_view;

    public override void OnOpen(object?[] args)
    {
        (curBookType, _record) = ((CardBookType)args[0]!, (CardAccessRecordData)args[2]!);
        (_cardSt, _treasureSt, isRare) = (args[1] as RofCardRow, args[1] as RofTreasureRow, args is [_, _, _, true]);
        WatchViewport();
    }

    public override void OnClose()
    {
        curView = null;
        base.OnClose();
    }

    protected override Node Build() => Kit.Group(Kit.Layer().As(out trans_view)).Sized(CardBookFace.Size.X, CardBookFace.Size.Y);

    protected override void OnEnterView() => curView ??= curBookType == CardBookType.Treasure
        ? UIManager.Instance.OpenUI<CardBookView_Treasure>(trans_view, _treasureSt, _record)
        : UIManager.Instance.OpenUI<CardBookView_Biont>(trans_view, _cardSt, _record, isRare);

    protected override void OnLeaveView()
    {
        curView = null;
        base.OnLeaveView();
    }
}
