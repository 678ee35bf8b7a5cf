namespace Campfire.Game;

/// <summary>A card that the audience may drop to the streamer.</summary>
public sealed class RofAirdropCardRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    public int num { get; private set; }

    public string des { get; private set; } = "";

    /// <summary>A <see cref="CardQuality"/>.</summary>
    public string quality { get; private set; } = "";

    /// <summary>The airdrop of the run whose pool holds this row.</summary>
    public int index { get; private set; }

    public string family { get; private set; } = "";

    /// <summary>Card names separated by "，"; the player must hold one of them.</summary>
    public string conditions { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        num = cells.ReadInt();
        des = cells.ReadText();
        quality = cells.ReadText();
        index = cells.ReadInt();
        family = cells.ReadText();
        conditions = cells.ReadText();
    }
}
