/*
 * Follows the two guests of a run, the fox and the winter visitor, through the states that their
 * encounters and the passing nights put them in. Rolls are fixed, so each case falls on a known
 * side of a chance. Some tests call Role.EncounterOnNewDay alone to see one night of encounters,
 * while the fat fox test uses NextDay to run the whole sequence. WithFox gives the hunting and
 * eating tests a fox that already lives in the camp.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class EncounterTests
{
    private static string CampFox => TestRules.Describe(Repository.CampArea.CampFox);

    /// <summary>
    /// A roll of 15 brings the fox and 16 does not. It takes the place of the first 蘑菇, the kind
    /// dealt twice. On day 16 the same roll brings the visitor and leaves the cards alone.
    /// </summary>
    [Theory]
    [InlineData(15, 15, "野兔 饥饿狐狸 蘑菇", EskimoStatus.Ready)]
    [InlineData(15, 16, "野兔 蘑菇 蘑菇", EskimoStatus.Ready)]
    [InlineData(16, 15, "野兔 蘑菇 蘑菇", EskimoStatus.Showing)]
    public void The_fox_comes_in_autumn_for_the_most_common_card_and_the_visitor_in_winter(
        int day, int roll, string dealt, EskimoStatus visitor)
    {
        using var game = RuleTables.World().Run().Roll(Dice.Percent(roll));
        var cards = new[] { "野兔", "蘑菇", "蘑菇" }.Select(name => Generator.NewCard(name, CardPackageType.Today)).ToList();

        Role.FixTodayCardByEncounter(cards, day);

        Assert.Equal((dealt, visitor), (TestRules.Describe(cards), Role.GetEskimoStatus()));
    }

    [Fact]
    public void A_fed_fox_is_back_by_the_second_night_and_leaves_when_it_goes_hungry()
    {
        using var game = RuleTables.World().Run().Roll(Dice.Highest);
        // The status is stored as text, hence the nameof.
        Role.Fox.FoxStatus = nameof(FoxStatus.Showing);
        Role.HandleEncounter(EventType.FeedFox);

        Role.EncounterOnNewDay();
        Assert.Equal((FoxStatus.Approaching, ""), (Role.GetFoxStatus(), CampFox));

        Role.EncounterOnNewDay();
        // The fox arrives with a 死松鸡 even on the highest roll. Nobody feeds it afterwards, so the
        // next night it is gone.
        Assert.Equal((FoxStatus.Accompanying, "狐狸", "死松鸡"), (Role.GetFoxStatus(), CampFox, game.Knapsack));

        Role.EncounterOnNewDay();
        Assert.Equal(
            (FoxStatus.Gone, "", "狐狸"), (Role.GetFoxStatus(), CampFox, TestRules.Describe(game.Screens.Notices[^1].FromCard)));
    }

    /// <summary>
    /// The limits are 50 in autumn and 25 in winter, both inclusive. A third meal makes the fox
    /// fat, and then even a roll of 1 brings nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 50, "死松鸡")]
    [InlineData(2, 1, 51, "")]
    [InlineData(2, 16, 25, "死黄鼠狼")]
    [InlineData(2, 16, 26, "")]
    [InlineData(3, 1, 1, "")]
    public void Only_a_thin_fox_hunts_and_half_as_well_in_winter(int meals, int day, int roll, string prey)
    {
        using var game = WithFox(meals).Roll(Dice.Percent(roll));
        Role.DayIndex = day;

        Role.EncounterOnNewDay();

        Assert.Equal(prey, game.Knapsack);
    }

    [Fact]
    public void A_fat_fox_eats_one_card_a_night_and_with_none_left_ends_the_run_and_the_day_steps()
    {
        using var game = WithFox(meals: 3).Give("食浆果", 2).Give("烤肉");
        Assert.Equal(("胖狐狸", 2, 5), (CampFox, Role.Fox.CurSatiety, Role.Fox.MaxSatiety));

        game.NextDay();
        game.NextDay();
        Assert.Equal(("食浆果 烤肉", 1), (game.Knapsack, Role.Fox.CurSatiety));
        game.NextDay();

        // The run ends during the night, so the steps that would deal the next day's cards must
        // not run; the last check relies on that.
        Assert.Equal(NewDayResult.RunEnded, game.NextDay());
        Assert.Equal((EventType.GameOverFox, 5), game.Screens.Endings.Single());
        Assert.False(Repository.ExistAnyTodayCard());
    }

    /// <summary>
    /// The second option pays on a roll of 100 and fails on 1, so here a high roll is the good one.
    /// The third gives nothing, ends the visits and opens a dialog.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "光环 木头×4", EskimoStatus.Ready, 0)]
    [InlineData(2, 100, "光环 绳子×7", EskimoStatus.Ready, 0)]
    [InlineData(2, 1, "光环", EskimoStatus.Gone, 0)]
    [InlineData(3, 1, "光环", EskimoStatus.Gone, 1)]
    public void The_visitor_brings_the_chosen_reward_or_never_comes_again(
        int option, int roll, string knapsack, EskimoStatus status, int tips)
    {
        using var game = RuleTables.World().Run("IncreasedRewardsWithEskimo:50|IncreaseRateWithEskimoShow:85")
            .Roll(Dice.Percent(roll));
        // The visitor has to be showing before a task can be taken. The added rate of 85 lets it
        // appear even on a roll of 100.
        Role.FixTodayCardByEncounter([], 16);

        Role.OnEskimoTaskTaken(option);
        // Taking the task pays nothing yet; the reward comes with the night.
        Assert.Equal("光环", game.Knapsack);
        Role.EncounterOnNewDay();

        Assert.Equal((knapsack, status, tips), (game.Knapsack, Role.GetEskimoStatus(), game.Screens.Dialogs.Count));
    }

    private static TestRules WithFox(int meals)
    {
        // A calorie cost of 0 keeps the player's own hunger out of the tests.
        var game = RuleTables.World(calorieCost: 0).Run();
        (Role.Fox.FoxStatus, Role.Fox.CurSatiety, Role.Fox.MaxSatiety) = (nameof(FoxStatus.Accompanying), 1, 3);
        Repository.CampArea.CampFox.Set(Generator.NewCard("狐狸", CardPackageType.Area));
        // Two meals leave the fox thin and three make it fat, which the callers count on.
        for (var meal = 0; meal < meals; meal++)
        {
            Role.HandleEncounter(EventType.FeedFox);
        }

        return game;
    }
}
