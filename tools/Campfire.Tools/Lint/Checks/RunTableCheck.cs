/*
 * Checks the tables that carry a run from its first day to its ending. Run calls one method for
 * each subject; they share no state, so their order doesn't matter. Most use RequireRows to prove
 * that the needed IDs exist and then test each row, often against another table, such as day cards
 * against days or start cards against card limits. Days are read from cells by FirstDayOf and
 * LastDayOf, and the season border at FirstWinterDay is used for both days and day cards.
 */
namespace Campfire.Tools;

/// <summary>The rows that a run cannot do without: days, day cards, start cards, airdrops, the visitor, the egg and endings.</summary>
internal sealed class RunTableCheck(LintedContent content) : ILintCheck
{
    /// <summary>
    /// Days run from 1 to this one, and the last day alone may have no card to draw.
    /// </summary>
    public const int LastDay = 60;

    /// <summary>
    /// These numbers end the column names, as in option_1 or reward_3. Other checks and Reach loop
    /// over them too, so a new option needs its columns in the visitor's table.
    /// </summary>
    public static readonly int[] VisitorOptions = [1, 2, 3];

    private const int FirstWinterDay = 16;
    private const int CardsOfADay = 4;
    private const int PrepareZones = 4;

    public void Run()
    {
        CheckDays();
        CheckDayCards();
        CheckStreamRewards();
        CheckVisitor();
        CheckEgg();
        CheckStartCards();
        // The range goes by enum value, so members declared between these two are required as
        // well.
        content.RequireRows("RofGameOver", "eventType",
            Enum.GetValues<EventType>().Where(type => type is >= EventType.GameOverSurvived and <= EventType.GameOverAlcohol));
    }

    private void CheckDays()
    {
        content.RequireRows("RofDayIndex", "ID", Enumerable.Range(1, LastDay));
        foreach (var row in content["RofDayIndex"])
        {
            var day = row.Int("ID");
            // Day 15 is still autumn, and day 16 is winter.
            var season = day < FirstWinterDay ? SeasonType.Autumn : SeasonType.Winter;
            content.Require(row.Is("seasonType", season), row, "seasonType", $"the game's texts take day {day} for {season}");
            content.Require(row.Int("costCalorie") < 0, row, "costCalorie", "a cost is negative");

            // The card's type in lower case names a column of the day's row, and a value above 0
            // there lets that type appear. The query is lazy, so it doesn't run for the last day.
            var drawable =
                content["RofTodayCard"].Where(card => card.Int("weight") > 0 && row.Int(card["type"].ToLowerInvariant()) > 0);
            content.Require(day >= LastDay || drawable.Any(card => FirstDayOf(card) <= day && day <= LastDayOf(card)), row, "ID",
                $"no card can be drawn on day {day}");
        }
    }

    private void CheckDayCards()
    {
        foreach (var rows in content["RofTodayCard"].GroupBy(row => row["name"]))
        {
            // A card lies where its last row says, on the days of all its rows.
            var home = rows.Last();
            content.Require(!home.Is("areaType", AreaType.None), home, "areaType", "a card needs an area to lie in");
            content.Require(
                home.Flag("isOnLand") || home.Is("areaType", AreaType.Beach), home, "isOnLand", "only the beach has a sea");
            // The days come from each row, but the area always comes from the last one.
            foreach (var row in rows)
            {
                // A missing end reads as 0, so "5" alone is reported, while "5,5" holds one day.
                content.Require(FirstDayOf(row) <= LastDayOf(row), row, "fromDayTo", "holds no day");
                // A row that ends on day 15 may lie in any area; one that ends on day 16 needs the
                // camp.
                content.Require(LastDayOf(row) < FirstWinterDay || home.Is("areaType", AreaType.Camp), row, "fromDayTo",
                    $"{rows.Key} lies outside the camp, the only area that is open in winter");
            }
        }

        foreach (var row in content["RofPremadeTodayCard"])
        {
            content.Require(row.List("todayCards").Length <= CardsOfADay, row, "todayCards", $"a day has {CardsOfADay} cards");
        }
    }

    private void CheckStartCards()
    {
        // Zones count from 0, so the values 0 to 3 must all be there.
        content.RequireRows("RofPrepareCard", "zoom", Enumerable.Range(0, PrepareZones));

        // A start card joins the knapsack uncut, while loading a save cuts any stack above its kind's limit as damage.
        foreach (var row in content["RofPrepareCard"].Where(row => content.Cards.ContainsKey(row["name"])))
        {
            content.Require(row.Int("num") <= content.Cards[row["name"]].Int("limitedCount"), row, "num",
                $"starts a run with more {row["name"]} than its limitedCount");
        }
    }

    private void CheckStreamRewards()
    {
        var rewards = content["RofStreamReward"];
        // With as many IDs required as there are rows, a gap or a repeat shows up: rows 1, 2, 2
        // lack 3.
        content.RequireRows("RofStreamReward", "ID", Enumerable.Range(1, rewards.Count));
        var previous = 0L;
        foreach (var row in rewards.OrderBy(row => row.Int("ID")))
        {
            content.Require(long.TryParse(row["targetPopularity"], out var target) && target > previous, row, "targetPopularity",
                $"must be above {previous}");
            // The failed target becomes the new mark, so one fault doesn't spread: in 100, 50, 80
            // only 50 is reported. Text that isn't a number leaves 0.
            previous = target;
        }

        var qualities = Enum.GetValues<CardQuality>();
        // A card's first row, in whichever pool it stands, settles its conditions and quality for
        // all its rows.
        var firstRows = content["RofAirdropCard"].DistinctBy(row => row["name"]).ToDictionary(row => row["name"]);
        foreach (var (index, reward) in rewards.Where(row => row.Is("rewardType", StreamRewardType.Airdrop)).Index())
        {
            // Each airdrop takes one quality away, so there can be no more airdrops than
            // qualities. The index counts them in table order from 0.
            content.Require(index < qualities.Length, reward, "rewardType", "every quality is banned by the time of this airdrop");
            var offers = content["RofAirdropCard"]
                .Where(row => row["index"] == reward["rewardParam"] && firstRows[row["name"]]["conditions"] == "");
            foreach (var quality in qualities)
            {
                content.Require(offers.Any(row => row.Is("quality", quality)), reward, "rewardParam",
                    $"the pool has no {quality} card without conditions");
            }
        }

        foreach (var row in content["RofAirdropCard"])
        {
            content.Require(row["quality"] == firstRows[row["name"]]["quality"], row, "quality", "differs from the card's first row");
        }
    }

    private void CheckVisitor()
    {
        content.Require(content["RofEskimoEncounter"].Count > 0, "RofEskimoEncounter", "the visitor needs a task");
        foreach (var row in content["RofEskimoEncounter"])
        {
            foreach (var option in VisitorOptions)
            {
                // Two empty cells pass, as both lists have length 0.
                content.Require(row.List($"story_{option}").Length == row.List($"reward_{option}").Length, row, $"story_{option}",
                    "needs one story for each reward");
            }
        }
    }

    private void CheckEgg()
    {
        content.Require(content["RofSpecialEggCard"].Any(row => row.Int("weight") > 0), "RofSpecialEggCard", "the egg needs a row");
        foreach (var row in content["RofSpecialEggCard"])
        {
            var cards = row.List("name").Length;
            content.Require(cards == row.List("numbers").Length, row, "numbers", "needs one count for each card");
            // An empty des_2 leaves one message and so allows one card; otherwise two are allowed,
            // and three never pass.
            content.Require(cards <= (row["des_2"] == "" ? 1 : 2), row, "name", "each card needs a message of its own");
        }
    }

    private static int FirstDayOf(TableRow dayCard) => dayCard["fromDayTo"].Field(0).ToNumber();

    private static int LastDayOf(TableRow dayCard) => dayCard["fromDayTo"].Field(1).ToNumber();
}
