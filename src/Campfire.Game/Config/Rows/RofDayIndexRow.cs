namespace Campfire.Game;

/// <summary>One day of a run: the weights of its three size classes, its hunger and its season.</summary>
public sealed class RofDayIndexRow : IRofBase
{
    /// <summary>The day.</summary>
    public int ID { get; private set; }

    public int large { get; private set; }

    public int middle { get; private set; }

    public int small { get; private set; }

    /// <summary>Negative: it is added to the streamer's calories.</summary>
    public int costCalorie { get; private set; }

    /// <summary>A <see cref="SeasonType"/>.</summary>
    public string seasonType { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        large = cells.ReadInt();
        middle = cells.ReadInt();
        small = cells.ReadInt();
        costCalorie = cells.ReadInt();
        seasonType = cells.ReadText();
    }
}
