/*
 * Passes nights over cards in the knapsack, in containers, on farm plots and on the beach, and
 * checks what each card turns into. The tests build a small world from rule tables, hand out cards
 * with a chosen durability and call the new-day methods directly with a day number. The knapsack
 * and each area are aged by separate calls, so a test ages only what it names. Results are read
 * from the repository and from the notices that the screens recorded.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class AgeingTests
{
    private const int AutumnDay = 2;
    private const int WinterDay = 16;

    [Theory]
    [InlineData(null, 1)]
    [InlineData("LessDurationTurnOfFood:50", 2)]
    public void Food_rots_on_the_night_that_it_is_marked_for(string? effects, int nights)
    {
        using var game = RuleTables.World().Run(effects).Give("肉", 3, durability: 1);
        for (var night = 1; night <= nights; night++)
        {
            // The warning is checked before the night passes: it must show only on the last one.
            // With the effect of 50, one day of durability lasts two nights, so the first check is
            // false.
            Assert.Equal(night == nights, SaveDataUtil.IsNearToRot(game.Card("肉")));
            Repository.GetPlayerTurnedCardsOnNewDay(AutumnDay);
        }

        var notice = game.Screens.Notices.Single();
        Assert.Equal(("肉×3 腐烂物×3", "Rotten", "肉烂了"), (TestRules.Describe(notice.FromCard, notice.ToCard), notice.Reason, notice.Msg));
        Assert.Equal(2, game.Card("腐烂物").Durability);
    }

    [Fact]
    public void A_turned_card_does_not_age_again_with_the_stack_that_it_resembles()
    {
        using var game = RuleTables.World().Run().Give("腐烂物").Give("肉", durability: 1);

        Repository.GetPlayerTurnedCardsOnNewDay(AutumnDay);

        // The older 腐烂物 drops from 2 to 1 while the freshly turned one stays at 2, which also
        // keeps the two from merging.
        Assert.Equal([1, 2], Repository.PlayerKnapsackCards.Select(card => card.Durability));
    }

    [Fact]
    public void What_rots_in_a_container_falls_out_and_what_has_no_turn_is_lost()
    {
        using var game = RuleTables.World().Run().Give("锅", holding: "肉").Give("烤肉", durability: 3);

        for (var night = 0; night < 3; night++)
        {
            Repository.GetPlayerTurnedCardsOnNewDay(AutumnDay);
        }

        Assert.Equal("腐烂物 锅", game.Knapsack);
        // The 烤肉 has no card to turn into, so its notice carries null; code that reads notices
        // must allow for that.
        Assert.Null(game.Screens.Notices[0].ToCard);
    }

    [Fact]
    public void An_aura_that_turns_into_another_card_takes_its_effects_along()
    {
        using var game = RuleTables.World().Run().Give("药水");

        Repository.GetPlayerTurnedCardsOnNewDay(AutumnDay);

        // The luck must be back at 0, or an effect would outlive the card that gave it.
        Assert.Equal(("木头", 0), (game.Knapsack, Role.GetModVal(CardMod.LuckyWithCraft)));
    }

    [Theory]
    [InlineData(AutumnDay, false, "鱼×3", "池塘", "成熟 土地种植点")]
    [InlineData(WinterDay, false, "冻鱼", "冰面", "冻土田地 可开垦区域")]
    [InlineData(WinterDay, true, "大棚 冻鱼", "冰面", "成熟 土地种植点")]
    public void Winter_freezes_stacks_ponds_and_unsheltered_land(int day, bool greenhouse, string knapsack, string pond, string land)
    {
        using var game = RuleTables.World().Run();
        (greenhouse ? game.Give("大棚") : game).Give("鱼", 3);
        var plots = Repository.CampArea.FarmLandCards;
        plots[0].Set(Generator.NewCard("幼苗", CardPackageType.Area));
        // One day left makes the seedling ripen this very night, unless the frost takes the plot
        // first.
        plots[0].Durability = 1;

        Repository.GetPlayerTurnedCardsOnNewDay(day);
        Repository.GetAreaCardsTurnedOnNewDay(Repository.CampArea, day);
        Repository.GetAreaCardsTurnedOnNewDay(Repository.BeachArea, day);

        Assert.Equal((knapsack, pond), (game.Knapsack, TestRules.Describe(Repository.BeachArea.PermanentCards[1])));
        // DistinctBy keeps the first plot of each kind, so the text shows the planted plot and one
        // bare plot. The greenhouse saves the land but neither the fish nor the pond.
        Assert.Equal(land, TestRules.Describe(plots.DistinctBy(plot => plot.SettingId).Take(2)));
    }
}
