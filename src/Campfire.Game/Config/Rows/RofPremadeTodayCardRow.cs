namespace Campfire.Game;

/// <summary>The scripted cards of one day of a new player's first run.</summary>
public sealed class RofPremadeTodayCardRow : IRofBase
{
    /// <summary>The day.</summary>
    public int ID { get; private set; }

    /// <summary>Up to four card names that replace the first cards drawn.</summary>
    public string todayCards { get; private set; } = "";

    public string auraDes { get; private set; } = "";

    /// <summary>A card put into the knapsack on that day.</summary>
    public string aura { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        todayCards = cells.ReadText();
        auraDes = cells.ReadText();
        aura = cells.ReadText();
    }
}
