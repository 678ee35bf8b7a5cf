/*
 * Checks the rules for visits, pick-ups, harvests, traps and auto-fill without drawing a board.
 * World() supplies the tables and starts the run, HeadlessBoard opens areas and taps cards, and
 * results are read from the Repository, Role and the recorded saves and notices. Several tests
 * restart the game before comparing, so they check what was saved and not just what was in memory.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class AreaRulesTests
{
    private const int WinterDay = 20;

    private static AreaData Camp => Repository.CampArea;

    private static AreaData Forest => Repository.ForestArea;

    [Fact]
    public void OnlyTheFirstVisitOfADayCountsAndOnlyCardsThatAreStillThere()
    {
        using var game = World().Run();
        var board = new HeadlessBoard();
        Forest.TodayLandCards.Lay(CardPackageType.Today, "野兔 野兔 野兔");
        // Empties the middle slot, leaving two hares with a gap between them.
        Forest.TodayLandCards[1].Id = 0;
        var (power, saves) = (Role.Stream.PopularityPower, game.Screens.Saves);

        board.Open(AreaType.Forest).Open(AreaType.Forest);

        // Two remaining cards at 10 × 0.6 each give 12. The second opening adds nothing, although
        // it does save.
        Assert.Equal(2 * 10 * 0.6f, Role.Stream.PopularityPower - power, 0.001f);
        Assert.Equal(2, game.Screens.Saves - saves);
        game.NextDay();
        Assert.False(Forest.HasBeenMet);
    }

    [Theory]
    [InlineData("蘑菇", "光环 蘑菇×3")]
    [InlineData("木头", "光环 木头")]
    public void APickUpIsOneSaveAndOnlyPlantsGetTheBonus(string find, string knapsack)
    {
        // The modifier adds 2, so one mushroom becomes 1 + 2 = 3, while wood is no plant and stays
        // at one.
        using var game = World().Run("ExtraCountFromPickableTodayPlant:2");
        var board = new HeadlessBoard().Open(AreaType.Forest);
        Forest.TodayLandCards.Lay(CardPackageType.Today, find);
        board.Tap(game.Card("树林"));
        var saves = game.Screens.Saves;

        Assert.True(board.Tap(Forest.TodayLandCards[0]));
        // The slot is empty by now, so the tap is refused and must not cause a second save.
        Assert.False(board.Tap(Forest.TodayLandCards[0]));

        Assert.Equal(1, game.Screens.Saves - saves);
        game.Restart();
        Assert.Equal((knapsack, "", ""), (game.Knapsack, game.Bench, TestRules.Describe(Forest.TodayLandCards)));
    }

    [Theory]
    [InlineData("成熟蘑菇", 1, "蘑菇×2", "土地种植点")]
    [InlineData("成熟蘑菇", WinterDay, "蘑菇×2", "冻土田地")]
    [InlineData("腐烂物", 1, "腐烂物", "土地种植点")]
    public void AHarvestLeavesBareLand(string crop, int day, string knapsack, string land)
    {
        using var game = World().Run();
        // The day decides what a harvested plot turns into: bare soil on day 1, frozen ground on
        // the winter day.
        Role.DayIndex = day;
        Camp.FarmLandCards.Lay(CardPackageType.Area, crop);

        Assert.True(new HeadlessBoard().Tap(Camp.FarmLandCards[0]));

        game.Restart();
        Assert.Equal((knapsack, land), (game.Knapsack, TestRules.Describe(Camp.FarmLandCards[0])));
    }

    [Theory]
    [InlineData("放置的陷阱", 20, "野兔 绳子", "森林陷阱点", 1)]
    [InlineData("放置的陷阱", 21, "野兔", "放置的陷阱", 0)]
    [InlineData("放置的小刺网", 1, "野兔", "放置的小刺网", 0)]
    public void OnlyASnareBreaksWhenItsCatchIsTaken(string trap, int roll, string knapsack, string spot, int notices)
    {
        // A roll of 20 breaks the snare and 21 spares it. The net survives even a roll of 1, so it
        // does not depend on the dice.
        using var game = World().Run().Roll(Dice.Percent(roll));
        var board = new HeadlessBoard().Open(AreaType.Forest);
        Forest.TrapLandCards.Lay(CardPackageType.Area, $"{trap}(野兔)");
        var power = Role.Stream.PopularityPower;

        board.Tap(Forest.TrapLandCards[0]);

        Assert.Equal(notices, game.Screens.Notices.Count(notice => notice.Msg.StartsWith("野兔被成功取了出来")));
        game.Restart();
        Assert.Equal((knapsack, spot), (game.Knapsack, TestRules.Describe(Forest.TrapLandCards[0])));
        // Taking a catch earns 10 × 0.4 = 4 whether or not the trap breaks.
        Assert.Equal(10 * 0.4f, Role.Stream.PopularityPower - power, 0.001f);
    }

    [Fact]
    public void TheAutoFillNeverPicksAnythingUp()
    {
        using var game = World().Run();
        var board = new HeadlessBoard();
        Camp.TodayLandCards.Lay(CardPackageType.Today, "蘑菇");
        Camp.FarmLandCards.Lay(CardPackageType.Area, "成熟蘑菇 腐烂物");
        Forest.TrapLandCards.Lay(CardPackageType.Area, "放置的陷阱(野兔)");

        // Each name matches a card that a tap would pick up or harvest, so the auto-fill must pass
        // over all of them.
        Array.ForEach(["蘑菇", "成熟蘑菇", "腐烂物"], AutoFill);
        board.Open(AreaType.Forest);
        AutoFill("放置的陷阱");
        Assert.Equal(("", ""), (game.Knapsack, game.Bench));

        AutoFill("森林陷阱点");
        // Spot 0 holds the loaded trap, so the first free spot is 1. This also shows that the
        // auto-fill does work for cards that belong on the bench.
        Assert.Same(Forest.TrapLandCards[1], Repository.CraftingCards[0]);

        static void AutoFill(string name) => CraftBench.TryAutoFillCraftMats(TestRules.Kind(name));
    }

    /// <summary>
    /// Makes the ripe mushroom a plant on top of the shared rule tables.
    /// </summary>
    private static TestTables World() => RuleTables.World().With("RofCard", "name; type", "成熟蘑菇; Plant");
}
