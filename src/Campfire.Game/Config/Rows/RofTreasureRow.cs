namespace Campfire.Game;

/// <summary>A treasure; it shares its name with its card.</summary>
public sealed class RofTreasureRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    /// <summary>The name of its frame picture.</summary>
    public string quality { get; private set; } = "";

    /// <summary>Skin coins.</summary>
    public long value { get; private set; }

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        quality = cells.ReadText();
        value = cells.ReadLong();
    }
}
