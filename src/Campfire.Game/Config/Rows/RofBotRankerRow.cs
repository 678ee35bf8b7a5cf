namespace Campfire.Game;

/// <summary>The board of computer players for one survival-day count.</summary>
public sealed class RofBotRankerRow : IRofBase
{
    /// <summary>The day count; ids run from 1 to the number of rows.</summary>
    public int ID { get; private set; }

    /// <summary>0 shows the sum of all bands' pools.</summary>
    public int reward { get; private set; }

    public string titleAlias { get; private set; } = "";

    /// <summary>Names, with one end-reason code for each in <see cref="overReasonAI"/>.</summary>
    public string namesAI { get; private set; } = "";

    public string overReasonAI { get; private set; } = "";

    /// <summary>The board's size, relative to the last row's factor.</summary>
    public float countFactor { get; private set; }

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        reward = cells.ReadInt();
        titleAlias = cells.ReadText();
        namesAI = cells.ReadText();
        overReasonAI = cells.ReadText();
        countFactor = cells.ReadFloat();
    }
}
