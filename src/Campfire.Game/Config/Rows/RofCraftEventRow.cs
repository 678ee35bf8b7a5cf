namespace Campfire.Game;

/// <summary>One card in the pool of a card-finding craft event.</summary>
public sealed class RofCraftEventRow : IRofBase
{
    public int ID { get; private set; }

    public string card { get; private set; } = "";

    public int weight { get; private set; }

    /// <summary>The <see cref="EventType"/> that owns the pool.</summary>
    public string callEvent { get; private set; } = "";

    public string des { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        card = cells.ReadText();
        weight = cells.ReadInt();
        callEvent = cells.ReadText();
        des = cells.ReadText();
    }
}
