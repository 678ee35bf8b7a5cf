using static Campfire.Game.StateServices;

namespace Campfire.Game;

// Titles, achievements, treasures and leaderboards.
public sealed partial class RofManagerConfig
{
    private const int DefaultBotBoardSize = 5000;
    private const int HoursPerDay = 24;

    private readonly Dictionary<string, RofTitleRow> TitleFinder = [];

    public Dictionary<string, RofTreasureRow> TreasureFinder { get; } = [];

    // Keyed by the kind's number: a map keyed by an enumeration is code of its own, compiled at the first start.
    private readonly Dictionary<int, List<RofAchievementRow>> AchievementStFinder = [];

    /// <summary>The cloud's offset to the board version of each leaderboard band.</summary>
    public List<int> RankVersionFixer { get; } = [];

    /// <summary>The rows that a kind of deed feeds, in table order; none for a kind without rows.</summary>
    public IReadOnlyList<RofAchievementRow> FindAchievementRows(AchievementType type) =>
        AchievementStFinder.GetValueOrDefault((int)type) ?? [];

    /// <summary>How many players the last bot board shows at the end of a day.</summary>
    public int LastRankerAIFixer { get; private set; } = DefaultBotBoardSize;

    /// <summary>A name that is no title is reported to the player as an error.</summary>
    public RofTitleRow? GetTitleStByName(string name)
    {
        if (!TitleFinder.TryGetValue(name, out var title))
        {
            Screens.ShowError($"不存在Title：{name}");
        }

        return title;
    }

    public RofRankDayRow? FindRankRowByName(string name) => RofRankDayTable.Rows.FirstOrDefault(row => row.name == name);

    public RofRankDayRow? FindRankRowByDay(int day) =>
        RofRankDayTable.Rows.FirstOrDefault(row => row.dayLeft <= day && day <= row.dayRight);

    public string GetRandomBotName() => DrawUniformly(DrawUniformly(RofBotRankerTable.Rows).namesAI.Split(ListSeparator));

    /// <summary>The size of a bot board, which grows hour by hour through the day.</summary>
    public int GetBotRankerCountByIdAndTimestamp(long timeStamp, int id)
    {
        var hoursBegun = CoreTimeUtil.ToDateTime13(timeStamp).Hour + 1;
        var reference = RofBotRankerTable[RofBotRankerTable.RowNum].countFactor;
        return (int)MathF.Ceiling(RofBotRankerTable[id].countFactor * hoursBegun * LastRankerAIFixer / reference / HoursPerDay);
    }

    private void InitTitleRof()
    {
        foreach (var row in RofTitleTable.Rows)
        {
            TitleFinder.Add(row.name, row);
        }
    }

    private void InitAchievementRof()
    {
        foreach (var row in RofAchievementTable.Rows)
        {
            GetOrCreate(AchievementStFinder, (int)row.achievementType.ToEnum<AchievementType>()).Add(row);
        }
    }

    private void InitTreasureRof()
    {
        foreach (var row in RofTreasureTable.Rows)
        {
            TreasureFinder.Add(row.name, row);
        }
    }
}
