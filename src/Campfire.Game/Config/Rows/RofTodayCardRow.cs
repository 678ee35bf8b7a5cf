namespace Campfire.Game;

/// <summary>A card that can turn up as a card of the day; it may have several rows for different days.</summary>
public sealed class RofTodayCardRow : IRofBase
{
    public int ID { get; private set; }

    public string name { get; private set; } = "";

    public int weight { get; private set; }

    /// <summary>How many failed tries the creature puts up with.</summary>
    public int failbleTimes { get; private set; }

    /// <summary>A <see cref="TodayCardType"/>.</summary>
    public string type { get; private set; } = "";

    /// <summary>"first,last", both included.</summary>
    public string fromDayTo { get; private set; } = "";

    /// <summary><see cref="TodayCardTag"/> names, at least one.</summary>
    public string tags { get; private set; } = "";

    /// <summary>An <see cref="AreaType"/>.</summary>
    public string areaType { get; private set; } = "";

    public string isOnLand { get; private set; } = "";

    public float popularity { get; private set; }

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        name = cells.ReadText();
        weight = cells.ReadInt();
        failbleTimes = cells.ReadInt();
        type = cells.ReadText();
        fromDayTo = cells.ReadText();
        tags = cells.ReadText();
        areaType = cells.ReadText();
        isOnLand = cells.ReadText();
        popularity = cells.ReadFloat();
    }
}
