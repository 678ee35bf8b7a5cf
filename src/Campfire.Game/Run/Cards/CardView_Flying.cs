namespace Campfire.Game;

/// <summary>The copy of one card on its way. It opens with the card, the start, the end and the seconds.</summary>
public sealed class CardView_Flying : CardViewCell
{
    public CardFlight Flight { get; } = new();

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        ShowCell();
        Flight.Begin(args);
    }

    public override void ShowCell()
    {
        ShowFace();
        CheckByCardType();

        // One card flies, whatever the size of its stack.
        CheckByCardCount(1 - _cellData.StackingCount);
    }

    protected override Node Build() => Face().Having(Flight);
}
