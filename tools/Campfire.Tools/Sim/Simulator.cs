using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>Plays whole runs on the shipped tables. The game is static, so a process has one at a time.</summary>
public sealed class Simulator : IDisposable
{
    private readonly TestRules _game = new(TestTables.Shipped());
    private readonly RuleHands _hands = new();
    private readonly RecipeBook _book = new();

    /// <summary>One run of a returning player without titles or adverts. The seed also picks the starting cards.</summary>
    public RunResult Play(Strategy strategy, int seed, TextWriter? diary = null)
    {
        var (streamer, bot, choices) = Begin(strategy, seed, diary);
        PlayUntil(DaySteps.FirstEndlessDay, streamer, bot);
        var (income, airdrops, winterCrafts) = (streamer.Income.ToDictionary(), streamer.AirdropDays.ToArray(), streamer.WinterCrafts);
        PlayUntil(DaySteps.LastDay, streamer, bot);

        var (ending, day) = _game.Screens.Endings.Single();
        var winterDays = Math.Max(1, Math.Min(day, RoleProxy.ChallengeDays) - RoleProxy.AutumnDays);
        return new RunResult(
            strategy, seed, [.. choices.Select(row => row.name)], day, ending, income, airdrops, (double)winterCrafts / winterDays,
            Coins(day), AchievementCoins());
    }

    /// <summary>Plays sensibly up to the morning of a day, trying further seeds until one lives to see it. Returns the live save.</summary>
    public SaveData PlayTo(int day, int seed)
    {
        var (streamer, bot, _) = Begin(Strategy.Sensible, seed, diary: null);
        PlayUntil(day, streamer, bot);
        return streamer.IsInRun ? _game.Save : PlayTo(day, seed + 1);
    }

    /// <summary>Throws if a run logged an error.</summary>
    public void Dispose() => _game.Dispose();

    private static void PlayUntil(int lastDay, Streamer streamer, IBot bot)
    {
        while (streamer.IsInRun && streamer.Day < lastDay)
        {
            bot.PlayDay();
            streamer.Sleep(streamer.Day + 1);
        }
    }

    private static List<RofPrepareCardRow> Zone(int zone) => [.. Tables.RofPrepareCardTable.Rows.Where(row => row.zoom == zone)];

    /// <summary>Consecutive seeds go through every combination of one card from each zone.</summary>
    private static List<RofPrepareCardRow> Choose(int seed, string? favourite)
    {
        var choices = new List<RofPrepareCardRow>();
        for (var zone = 1; Zone(zone) is [_, ..] rows; zone++)
        {
            choices.Add(rows.Find(row => row.name == favourite) ?? rows[seed % rows.Count]);
            seed /= rows.Count;
        }

        return choices;
    }

    private static long Coins(int day) =>
        Tables.RofRankDayTable.Rows.Where(band => band.dayLeft <= day && day <= band.dayRight).Sum(band => (long)band.reward)
        + StateServices.Repository.Treasure.PlayerCollections
            .Sum(card => (long)Tables.TreasureFinder[Tables.GetCardName(card.SettingId)].value * card.StackingCount);

    private static long AchievementCoins() => Profile.AchievementFinder.Values
        .Where(record => record.IsDone).Sum(record => (long)Tables.RofAchievementTable[record.SettingId].reward);

    private (Streamer Streamer, IBot Bot, List<RofPrepareCardRow> Choices) Begin(Strategy strategy, int seed, TextWriter? diary)
    {
        var style = Style.Of(strategy);
        var choices = Choose(seed, style?.StartsWith);
        _game.NewProfile(seed).Save.PublicModel.IsPureNewPlayer = false;
        Profile.Novice.GuidingIsDone = true;
        Role.StartSurvival([.. Zone(0).Concat(choices).Select(row => Generator.NewCard(row.name, CardPackageType.Player, row.num))]);

        var streamer = new Streamer(_book, _hands, diary);
        IBot bot = style is not null ? new ThinkingBot(_book, streamer, style)
            : strategy == Strategy.Random ? new RandomBot(_book, streamer, new Random(~seed))
            : new IdleBot();
        streamer.Sleep(toTheDay: 1);
        return (streamer, bot, choices);
    }
}
