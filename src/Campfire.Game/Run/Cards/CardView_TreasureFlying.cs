namespace Campfire.Game;

/// <summary>A treasure's picture on its way into the safe box. It opens with the kind, the start, the end and the seconds.</summary>
public sealed class CardView_TreasureFlying : UIBase
{
    private readonly CardFlight _flight = new();
    private Image img_card = null!;

    public int cardStId { get; private set; }

    public override void OnOpen(object?[] args)
    {
        cardStId = (int)args[0]!;
        img_card.SetCardImage(cardStId);
        _flight.Begin(args);
    }

    protected override Node Build() => Kit.Group(CardFace.Window(Kit.Picture().As(out img_card))).Having(_flight);
}
