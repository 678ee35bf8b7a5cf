/*
 * Turns the chat and popularity tables into lookups by event name, and answers from them what the
 * audience says. InitStreamRof fills the three maps once the tables are loaded; the queries
 * afterwards only read them. GetStreamChats joins an event's own lines with lines of a common
 * group, both drawn through DrawChatRows, while idle chat picks its group by season. The reward
 * threshold comes straight from its table, without a map.
 */
using static Campfire.Framework.CoreCommonUtil;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

// The audience: chat lines, popularity and its rewards.
public sealed partial class RofManagerConfig
{
    /// <summary>
    /// A list is created only when a row is about to go into it, so none is empty; reading
    /// special[0] and drawing an idle line rely on that.
    /// </summary>
    private readonly Dictionary<string, List<RofStreamChatRow>> StreamChatFinder = [];
    private readonly Dictionary<string, List<RofStreamChatCommonRow>> StreamChatCommonFinder = [];
    private readonly Dictionary<string, RofStreamPopularityRow> StreamPopularityFinder = [];

    /// <summary>The popularity that the reward of this index (from 0) needs; 0 when no reward is left.</summary>
    public long GetRequiredPopularityForNextReward(int index) => RofStreamRewardTable.GetDataByID(index + 1)?.targetPopularity ?? 0;

    public RofStreamPopularityRow? GetStreamPopularitySt(string key) => StreamPopularityFinder.GetValueOrDefault(key);

    /// <summary>An event's own chat lines, then some of its common group. A count of 0 or less is drawn at random.</summary>
    public List<string> GetStreamChats(string key, int specialCount, int commonCount)
    {
        if (!StreamChatFinder.TryGetValue(key, out var special))
        {
            // With no lines of its own, the event's key itself names the common group, and more
            // common lines are drawn to make up for it. A key unknown to both maps gives an empty
            // list.
            return [.. DrawCommonChats(key, commonCount, usual: (3, 6))];
        }

        // The first row's publicType picks the common group for the whole event; that of later
        // rows is not read.
        return
        [
            .. DrawChatRows(special, specialCount, usual: (2, 3)).Select(row => ToChatLine(row.content, row.typeDes, row.ID)),
            .. DrawCommonChats(special[0].publicType, commonCount, usual: (2, 4)),
        ];
    }

    /// <summary>One line of the current season's idle chat; empty when the table has none.</summary>
    public string GetStreamCommonFreeChat()
    {
        var group = GetSeason(Role.DayIndex) == SeasonType.Winter ? "Winter" : "Autumn";
        return StreamChatCommonFinder.TryGetValue(group, out var rows) ? DrawUniformly(rows).content : "";
    }

    /// <summary>
    /// A row without content still gives a visible line: typeDes "cheer" with id 12 becomes
    /// "cheer_12".
    /// </summary>
    private static string ToChatLine(string content, string typeDes, int id) => IsNull(content) ? $"{typeDes}_{id}" : content;

    private static List<T> DrawChatRows<T>(List<T> rows, int count, (int Least, int Most) usual)
    {
        // The upper bound of Range is exclusive, hence the + 1: a usual (2, 3) gives 2 or 3.
        var wanted = count > 0 ? count : Rng.Range(usual.Least, usual.Most + 1);
        var drawn = new List<T>();
        // The cap keeps the request within the rows there are: 3 wanted of 2 rows draws 2.
        foreach (var index in GetRandomSerialUnrepeatedIndex(rows.Count, Math.Min(wanted, rows.Count)))
        {
            drawn.Add(rows[index]);
        }

        return drawn;
    }

    private IEnumerable<string> DrawCommonChats(string group, int count, (int Least, int Most) usual) =>
        StreamChatCommonFinder.TryGetValue(group, out var rows)
            ? DrawChatRows(rows, count, usual).Select(row => ToChatLine(row.content, row.typeDes, row.ID))
            : [];

    private void InitStreamRof()
    {
        foreach (var row in RofStreamChatTable.Rows)
        {
            GetOrCreate(StreamChatFinder, row.streamEventType).Add(row);
        }

        foreach (var row in RofStreamChatCommonTable.Rows)
        {
            GetOrCreate(StreamChatCommonFinder, row.streamEventType).Add(row);
        }

        foreach (var row in RofStreamPopularityTable.Rows)
        {
            // Add throws on a repeated event, so this table must have one row for each, whereas
            // the chat tables may have many.
            StreamPopularityFinder.Add(row.streamEventType, row);
        }
    }
}
