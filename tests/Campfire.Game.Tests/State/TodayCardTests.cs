/*
 * Checks how a day's cards are dealt into the area slots, and what the dealing does to traps and
 * the knapsack. Each test builds a rule world, starts a run with a fixed dice so that the chances
 * fall in a known way, calls RandomTodayCards and compares the slots as text. The roll must be set
 * before the deal, and the run is disposed at the end of each test.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class TodayCardTests
{
    private static string Forest => TestRules.Describe(Repository.ForestArea.TodayLandCards);

    [Fact]
    public void A_run_begins_with_the_three_layouts()
    {
        using var game = RuleTables.World().Run();

        Assert.Equal("篝火放置点 土地种植点 土地种植点 土地种植点 土地种植点 可开垦区域 可开垦区域", TestRules.Describe(Repository.CampArea.AllSlots()));
        Assert.Equal("树林 石堆 森林陷阱点 森林陷阱点 森林陷阱点 森林陷阱点", TestRules.Describe(Repository.ForestArea.AllSlots()));
        Assert.Equal("沙滩 池塘 海边陷阱点 海边陷阱点 海边陷阱点 海边陷阱点", TestRules.Describe(Repository.BeachArea.AllSlots()));
        Assert.Equal(
            [(4, 0), (5, 0), (5, 5)],
            Repository.Areas.Select(area => (area.TodayLandCards.Count, area.TodaySeaCards.Count)));
    }

    [Fact]
    public void With_every_chance_passing_cards_are_rare_and_the_fox_replaces_one()
    {
        using var game = RuleTables.World().Run().Roll(Dice.Lowest);

        Repository.RandomTodayCards();

        Assert.Equal("饥饿狐狸 条纹野兔 条纹野兔 条纹野兔", Forest);
        // Five slots against four names: the last slot is empty, has calmness 0 and is left out of
        // the text above.
        Assert.Equal([1, 2, 2, 2, 0], Repository.ForestArea.TodayLandCards.Select(card => card.Calmness));
        Assert.Equal((true, false), (Repository.ExistAnyTodayCard(), Repository.ExistCampTodayCard()));
    }

    [Theory]
    [InlineData(true, "野兔 熊 蘑菇 蘑菇", "大棚")]
    [InlineData(false, "蘑菇 蘑菇 蘑菇 蘑菇", "")]
    public void Only_a_newcomer_gets_the_premade_day(bool isNewcomer, string forest, string knapsack)
    {
        // The premade row names two cards, so the other two slots still get the rolled mushrooms.
        using var game = RuleTables.World().With("RofPremadeTodayCard", "todayCards; aura", "野兔|熊; 大棚").Run().Roll(Dice.Highest);
        Profile.IsPureNewPlayer = isNewcomer;

        Repository.RandomTodayCards();

        Assert.Equal((forest, knapsack), (Forest, game.Knapsack));
    }

    [Theory]
    [InlineData(40, "熊 蘑菇 蘑菇", "放置的陷阱 放置的陷阱(死野兔)")]
    [InlineData(41, "野兔 熊 蘑菇 蘑菇", "放置的陷阱 放置的陷阱")]
    public void The_last_trap_is_the_first_to_try_for_a_card(int roll, string forest, string traps)
    {
        // The rate is 30 from the recipe plus 10 for its Hook tag, so a roll of 40 catches the
        // hare and 41 misses.
        using var game = RuleTables.World()
            .With("RofPremadeTodayCard", "todayCards", "野兔|熊|蘑菇|蘑菇")
            .With("RofFogCraft", "matA; matB; triggerRate; resC; resCslot; tags", "放置的陷阱,无; 野兔,无; 30; 放置的陷阱,1; 死野兔; Hook")
            .Run("IncreaseTriggerRateWithHook:10").Roll(Dice.Percent(roll));
        var spots = Repository.ForestArea.TrapLandCards.Take(2).ToList();
        spots.ForEach(spot => spot.Set(Generator.NewCard("放置的陷阱", CardPackageType.Area)));

        Repository.RandomTodayCards();

        Assert.Equal((forest, traps), (Forest, TestRules.Describe(spots)));
    }
}
