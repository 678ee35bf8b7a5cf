namespace Campfire.Game;

/// <summary>A leaderboard band: the runs that lasted from <see cref="dayLeft"/> to <see cref="dayRight"/> days.</summary>
public sealed class RofRankDayRow : IRofBase
{
    public int ID { get; private set; }

    public int dayLeft { get; private set; }

    public int dayRight { get; private set; }

    /// <summary>Also the name of the band's statistic in the cloud.</summary>
    public string name { get; private set; } = "";

    public string titleBg { get; private set; } = "";

    public string bg { get; private set; } = "";

    /// <summary>The prize pool, in skin coins.</summary>
    public int reward { get; private set; }

    public string titleAlias { get; private set; } = "";

    public void ReadBody(ref RofCellReader cells)
    {
        ID = cells.ReadInt();
        dayLeft = cells.ReadInt();
        dayRight = cells.ReadInt();
        name = cells.ReadText();
        titleBg = cells.ReadText();
        bg = cells.ReadText();
        reward = cells.ReadInt();
        titleAlias = cells.ReadText();
    }
}
