namespace Campfire.Game;

/// <summary>A suit of the streamer, sold in four parts.</summary>
public sealed class RofRoleSkinRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    public string des { get; private set; } = "";

    /// <summary>The suffix of the parts' picture names.</summary>
    public string dir { get; private set; } = "";

    public string skeleton { get; private set; } = "";

    /// <summary>The title that the whole suit unlocks; empty for none.</summary>
    public string suitTitleName { get; private set; } = "";

    /// <summary>Front hair.</summary>
    public long partialPrice_1 { get; private set; }

    /// <summary>Body armour.</summary>
    public long partialPrice_2 { get; private set; }

    /// <summary>Back hair.</summary>
    public long partialPrice_3 { get; private set; }

    /// <summary>Gloves.</summary>
    public long partialPrice_4 { get; private set; }

    public string unlockCondition { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        des = cells.ReadText();
        dir = cells.ReadText();
        skeleton = cells.ReadText();
        suitTitleName = cells.ReadText();
        partialPrice_1 = cells.ReadLong();
        partialPrice_2 = cells.ReadLong();
        partialPrice_3 = cells.ReadLong();
        partialPrice_4 = cells.ReadLong();
        unlockCondition = cells.ReadText();
    }
}
