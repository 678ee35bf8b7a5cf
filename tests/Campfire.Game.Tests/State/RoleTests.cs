/*
 * Checks the rules of a run through Role: nightly costs, condition limits, modifiers, the end of a
 * run and the stream's audience. Tables are built by RuleTables, usually with a run started at
 * once, and events are collected with RuleTables.Listen. Tests of the ending restart the game
 * before reading results, because the outcome has to be in the save and not only in memory.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class RoleTests
{
    /// <summary>
    /// The run starts at weight 65. In the second row 100 calories cover the night's 38, so the
    /// weight holds. In the last row only 10 are there, and the part they cannot pay takes 12 off
    /// the weight.
    /// </summary>
    [Theory]
    [InlineData(55, 20, null, 0, 58)]
    [InlineData(55, 100, "IncreasePercentCostOfCalorieOnNewDay:10", 62, 65)]
    [InlineData(100, 29, null, 0, 65)]
    [InlineData(100, 10, "IncreaseCostOfCalorieOnNewDay:5", 0, 53)]
    public void The_night_charges_what_was_predicted(int energy, int calories, string? effects, int caloriesAfter, int weightAfter)
    {
        using var game = RuleTables.World().Run(effects);
        Role.SetConditionVal(ConditionType.Energy, energy);
        Role.SetConditionVal(ConditionType.Calorie, calories);
        // Asked before the night is charged, as it depends on the current energy and calories. It
        // gives changes, not new values.
        var predicted = Role.PredictConditionChanges(1);

        Role.SetConditionsOnNewDayCome(1);

        // The enum runs energy, weight, calories; energy is always full again in the morning.
        Assert.Equal([100, weightAfter, caloriesAfter], Enum.GetValues<ConditionType>().Select(Role.GetConditionVal));
        Assert.Equal((caloriesAfter - calories, weightAfter - 65), (predicted[ConditionType.Calorie], predicted[ConditionType.Fett]));
    }

    /// <summary>
    /// Weight starts at 65 and stays within 40 to 90, so 95 becomes 90 and 35 becomes 40. The event
    /// still carries the requested change.
    /// </summary>
    [Theory]
    [InlineData(ConditionType.Energy, -120, 0)]
    [InlineData(ConditionType.Fett, 30, 90)]
    [InlineData(ConditionType.Fett, -30, 40)]
    public void A_change_is_clamped_but_floated_as_asked(ConditionType type, int change, int stored)
    {
        using var game = RuleTables.World().Run();
        var floated = RuleTables.Listen(EventConstant.RoleView_FloatConditionLog);

        Role.FixCondition(type, change);

        Assert.Equal((stored, $"{type},{change}"), (Role.GetConditionVal(type), floated.Single()));
    }

    [Fact]
    public void Start_cards_and_the_title_modify_at_once_and_alike_after_a_restart()
    {
        using var game = new TestRules(
            RuleTables.World().WithAura("LuckyWithCraft:2").With("RofTitle", "name; effects", "幸运儿; LuckyWithCraft:5"));
        Profile.ActivateTitle(1);

        game.StartRun("光环");
        // The title's 5 and the card's 2 add up. After the restart it must be 7 again, neither
        // lost nor applied twice.
        Assert.Equal(7, Role.GetModVal(CardMod.LuckyWithCraft));
        game.Restart();
        Assert.Equal(7, Role.GetModVal(CardMod.LuckyWithCraft));

        Repository.RemoveCard_PlayerKnapsack(game.Card("光环"));
        Assert.Equal(5, Role.GetModVal(CardMod.LuckyWithCraft));
    }

    /// <summary>
    /// One coin is in the safe box and two are in the knapsack. Lost on day 30, only the first
    /// comes home; won on day 31, all three do, along with the other treasure.
    /// </summary>
    [Theory]
    [InlineData(30, EventType.GameOverBear, "古钱币")]
    [InlineData(31, EventType.GameOverSurvived, "古钱币×3 金坷垃")]
    public void A_run_ends_once_and_only_a_win_brings_the_knapsacks_treasures_home(int day, EventType reason, string collection)
    {
        using var game = RuleTables.World().Run().Give("古钱币", 3).Give("金坷垃");
        Repository.SendTreasureToSafeBox(game.Card("古钱币"), Vector2.Zero);
        game.Save.RepositoryModel.CacheFoundCards.Add(new CacheCardData());

        // Both calls report the same end, yet just one ending may be shown and one try counted.
        Role.GameOver(EventType.GameOverBear, day);
        Role.EndSurvival(uploadStatistics: false, reason, day);

        Assert.Equal((reason, day), game.Screens.Endings.Single());
        game.Restart();
        Assert.Equal(
            (collection, 1, false),
            (TestRules.Describe(Repository.Treasure.PlayerCollections), Profile.Record.TriedTimes, Role.IsInSurvival));
        Assert.Empty(Repository.CacheFoundCards);
    }

    /// <summary>
    /// Day 15 is the last that leaves the player a newcomer.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void Reaching_winter_ends_the_newcomer_status_in_the_save(int day, bool isStillNew)
    {
        using var game = RuleTables.World().Run();

        Role.EndSurvival(uploadStatistics: false, EventType.GameOverQuit, day);

        game.Restart();
        Assert.Equal(isStillNew, Profile.IsPureNewPlayer);
    }

    [Fact]
    public void A_newcomers_best_run_is_recorded_for_the_bot_boards()
    {
        using var game = new TestRules(RuleTables.World().With("RofBotRanker", "ID; titleAlias", "3; 三天", "9; 九天"));
        GameUpdateManager.Instance.SetOnlineTimeStamp(game.DeviceClock.Now.ToUnixTimeMilliseconds());

        // The bot rows are found by day. Day 9 beats 3, the second 3 is no better, and 12 has no
        // row, so 9 stays on record.
        foreach (var day in new[] { 3, 9, 3, 12 })
        {
            game.StartRun();
            Role.EndSurvival(uploadStatistics: true, EventType.GameOverStarve, day);
        }

        game.Restart();
        Assert.True(Profile.Record.RankRecord is { RecentUploadName: "九天", RecentUploadSurvivalDays: 9, RecentUploadWeight: 65 });
    }

    /// <summary>
    /// Power acts as a whole number: 9.9 counts as 10 and gives 100 × 10^(10/20) = 316, while 0.005
    /// counts as 0 and leaves the audience at 100.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 100)]
    [InlineData(9.9f, 316)]
    [InlineData(19.9f, 1000)]
    [InlineData(39.9f, 10000)]
    public void Twenty_of_power_are_ten_times_the_audience(float added, long popularity)
    {
        using var game = RuleTables.World().Run();

        Role.FixPopularity(added);

        Assert.Equal(popularity, Role.Stream.PopularityVal);
    }

    /// <summary>
    /// The first success adds 3 and the tenth adds 2. Clearing the daily counters lets the event
    /// count as first again, which is the 3 between the two results; a counter kept for the run
    /// adds nothing more.
    /// </summary>
    [Theory]
    [InlineData("1", 8.1f)]
    [InlineData("0", 5.1f)]
    public void The_audience_tires_of_an_event_for_a_day_or_for_the_run(string isDaily, float power)
    {
        using var game = RuleTables.World()
            .With("RofStreamPopularity", "streamEventType; trigger_1; trigger_10; isClearByNextDay", $"Deed1; 3; 2; {isDaily}").Run();
        var chats = RuleTables.Listen(EventConstant.StreamChatPanel_AddChat);

        Role.FixPopularity("Deed", isSuc: false);
        for (var time = 1; time <= 11; time++)
        {
            Role.FixPopularity("Deed", isSuc: true);
        }

        Role.ClearStreamPopularityCounterOnNextDay();
        Role.FixPopularity("Deed", isSuc: true);

        Assert.Equal(power, Role.Stream.PopularityPower, 0.001);
        // One failure, eleven successes and the one after the clearing: every call brings a chat
        // line, even when it adds no power.
        Assert.Equal(13, chats.Count);
    }
}
