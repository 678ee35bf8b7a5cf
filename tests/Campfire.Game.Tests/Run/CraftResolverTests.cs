/*
 * Checks crafting against small recipe tables written in the tests, without going through the
 * screen. Crafting builds a world with the given recipe rows, Run starts a run in it, and cards
 * are then given and pushed to the bench or crafted directly. The results are read from the
 * knapsack, the bench, the role's conditions and the notices, endings and saves that the fake
 * screens record. Dice rolls are fixed where the outcome depends on them.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class CraftResolverTests
{
    /// <summary>
    /// The rows sit on the edges of the gates. An axe craft costs 10 energy, so 10 passes and 9
    /// does not, and whether the refill was used picks between the offer and the refusal. Meat adds
    /// weight and is questioned at 90, while fish adds calories and is questioned at 100 but not at
    /// a weight of 90. The rope has no recipe here, so nothing happens.
    /// </summary>
    [Theory]
    [InlineData("斧头", 10, 65, 50, false, CraftGate.Craft)]
    [InlineData("斧头", 9, 65, 50, false, CraftGate.OfferEnergyRefill)]
    [InlineData("斧头", 9, 65, 50, true, CraftGate.NoEnergy)]
    [InlineData("肉", 50, 90, 50, false, CraftGate.AskFirst)]
    [InlineData("鱼", 50, 90, 50, false, CraftGate.Craft)]
    [InlineData("鱼", 50, 65, 100, false, CraftGate.AskFirst)]
    [InlineData("木头", 50, 65, 50, false, CraftGate.CardLimit)]
    [InlineData("碎石", 50, 65, 50, false, CraftGate.Craft)]
    [InlineData("锅", 50, 65, 50, false, CraftGate.Split)]
    [InlineData("绳子", 50, 65, 50, false, CraftGate.Nothing)]
    public void The_craft_button_passes_the_gates(string card, int energy, int weight, int calories, bool refillUsed, CraftGate gate)
    {
        using var game = Crafting("matA; resC; fixCondition",
            "斧头,斧头;; Energy:-10", "肉,无;; Fett:1", "鱼,无;; Calorie:5", "木头,无; 碎石,4", "碎石,无; 碎石,4").Run();
        // The pot goes in with meat inside it, which is what leads to the Split gate; the other
        // cards hold nothing.
        game.Give("碎石", 2).Give(card, holding: card == "锅" ? "肉" : null).Push(card);
        Role.SetConditionVal(ConditionType.Energy, energy);
        Role.SetConditionVal(ConditionType.Fett, weight);
        Role.SetConditionVal(ConditionType.Calorie, calories);
        Profile.OnceAd.EnergyFuelled = refillUsed;

        Assert.Equal(gate, CraftBench.Check().Gate);
    }

    /// <summary>
    /// Five wood and three rope make three pairs, so two wood are left, 3 × 2 = 6 arrows appear and
    /// 3 × 5 = 15 energy is spent, from 100 to 85. With a weight of 0 the roll finds no recipe, and
    /// cards and energy stay as they were.
    /// </summary>
    [Theory]
    [InlineData(1, "木头×2 箭矢×6", 85)]
    [InlineData(0, "木头×5 绳子×3", 100)]
    public void Stacks_craft_in_pairs_and_a_roll_without_a_recipe_consumes_nothing(int weight, string knapsack, int energy)
    {
        using var game = Crafting(
            "matA; matB; resC; fixCondition; craftingStackable; weight", $"木头,无; 绳子,无; 箭矢,2; Energy:-5; 1; {weight}")
            .Run().Give("木头", 5).Give("绳子", 3).Push("木头", "绳子", "木头", "木头", "木头", "木头", "绳子", "绳子");
        var refreshes = RuleTables.Listen(EventConstant.CraftPanel_RefreshOnChangeWithCraft);
        // The preview promises the whole batch in both cases, so a recipe of weight 0 is still
        // previewed although it cannot be rolled.
        Assert.True(CraftBench.Preview() is { Energy: -15, Results: [{ StackingCount: 6 }] });

        Assert.Equal(weight == 0, CraftResolver.Craft() is null);

        // The missing recipe is logged once when the weight is 0 and not at all when it is 1.
        Assert.Equal(1 - weight, game.IgnoreErrors("没有找到配方！"));
        Assert.NotEmpty(refreshes);
        game.Restart();
        // Reading after the restart proves that the outcome was saved. Sorting by id keeps the
        // text independent of the order in which cards came back to the knapsack.
        Assert.Equal(knapsack, TestRules.Describe(Repository.PlayerKnapsackCards.OrderBy(card => card.SettingId)));
        Assert.Equal(("", energy), (game.Bench, Role.GetConditionVal(ConditionType.Energy)));
    }

    /// <summary>
    /// The miss row has 30 as its event parameter, so a roll of 30 loses the arrow and 31 keeps it.
    /// </summary>
    [Theory]
    [InlineData(30, "弓", "射<color=#B58E3C>偏了以及箭矢彻底不见了！</color>")]
    [InlineData(31, "箭矢 弓", "射<color=#B58E3C>偏了好在箭矢找回来了！</color>")]
    public void A_miss_costs_what_a_hit_costs_and_may_lose_the_arrow(int roll, string knapsack, string text)
    {
        // The first row is the hit and costs 20 energy, the second is the miss and names a cost of
        // 1. The 80 energy left in both cases shows that a miss is charged at the price of the
        // hit.
        using var game = Crafting("matA; matB; matBSlot; resC; triggerRate; fixCondition; callEvent; eventParam; beforeDes; afterDes",
                "树林,树林; 弓,弓; 箭矢,无; 死野兔,1; 10; Energy:-20", "树林,树林; 弓,弓; 箭矢,无; 箭矢,1; 0; Energy:-1; ChanceToLoseBullet; 30; 射; 偏了")
            .Run().Give("弓", holding: "箭矢").Roll(Dice.Percent(roll));
        var texts = RuleTables.Listen(EventConstant.CraftBubble_SetCraftText);

        Assert.False(game.Craft("弓", "树林")!.IsSuccess);

        Assert.Equal((knapsack, 80, "False," + text), (game.Knapsack, Role.GetConditionVal(ConditionType.Energy), texts.Single()));
    }

    [Theory]
    [InlineData("陷阱", "森林陷阱点", "放置的陷阱")]
    [InlineData("绳子", "海边陷阱点", "放置的小刺网")]
    [InlineData("蘑菇", "土地种植点", "幼苗")]
    [InlineData("木头", "篝火放置点", "燃烧篝火")]
    public void What_is_built_takes_the_place_of_its_spot(string material, string spot, string built)
    {
        using var game = Crafting("matA; matB; resC", $"{material},无; {spot},无; {built},1").Run().Give(material);
        // The reference is taken before the craft and described after it, so the test proves that
        // the spot itself turns into the new card and stays in the area.
        var slot = game.Card(spot);

        game.Craft(material, spot);

        Assert.Equal((built, true, ""), (TestRules.Describe(slot), slot.IsIn(CardPackageType.Area), game.Knapsack));
    }

    [Fact]
    public void A_crop_manured_to_the_end_of_its_time_ripens_at_once()
    {
        // The recipe is stackable, so the two manures on the bench work on the seedling in one
        // craft and use up its remaining time together.
        using var game = Crafting("matA; matB; resC; callEvent; craftingStackable", "腐烂物,无; 幼苗,无; 幼苗,1; LoseDur; 1")
            .Run().Give("腐烂物", 2);
        var plot = Repository.CampArea.FarmLandCards[2];
        plot.Set(Generator.NewCard("幼苗", CardPackageType.Area));

        game.Craft("幼苗", "腐烂物", "腐烂物");

        Assert.Equal(("成熟", "熟了"), (TestRules.Describe(plot), game.Screens.Notices.Single().Msg));
    }

    /// <summary>
    /// Auto crafting refills the bench with the second meat from the knapsack. Without it the bench
    /// is cleared, unless the recipe hands the meat back, as "肉,肉" does, in which case both cards
    /// stay for the next craft.
    /// </summary>
    [Theory]
    [InlineData("肉,无", true, "斧头 肉")]
    [InlineData("肉,无", false, "")]
    [InlineData("肉,肉", false, "斧头 肉")]
    public void The_bench_is_kept_or_refilled_for_the_next_craft(string material, bool isAutoCrafting, string bench)
    {
        using var game = Crafting("matA; matB; resC; resD; tags; continueCraft", $"斧头,斧头; {material}; 烤肉,1; 绳子,1; Knife; 1")
            .Run("AddedDurationWithFoodByKnife:2|AddedCountWithFoodByKnife:1").Give("斧头").Give("肉", 2);
        Profile.GameSetting.IsAutoCrafting = isAutoCrafting;

        game.Craft("斧头", "肉");

        Assert.Equal(bench, game.Bench);
        // The recipe makes one roast and the knife bonus adds one more, hence 2. The rope is made
        // by the same craft but gets no bonus and stays at 1.
        Assert.Equal((2, 7, 1), (game.Card("烤肉").StackingCount, game.Card("烤肉").Durability, game.Card("绳子").StackingCount));
    }

    /// <summary>
    /// The bear ends the run on a roll of 15 but not on 16, while arson does so even on 100.
    /// Alcohol depends on a hangover already being held, not on the roll: with one even 100 is
    /// fatal, without one even 1 is not.
    /// </summary>
    [Theory]
    [InlineData("GameOverBear", "None", 15, false, EventType.GameOverBear)]
    [InlineData("GameOverBear", "None", 16, false, EventType.None)]
    [InlineData("GameOverArson", "None", 100, false, EventType.GameOverArson)]
    [InlineData("", "Alcohol", 100, true, EventType.GameOverAlcohol)]
    [InlineData("", "Alcohol", 1, false, EventType.None)]
    public void A_craft_can_end_the_run(string callEvent, string tags, int roll, bool isHungOver, EventType ending)
    {
        using var game = Crafting("matA; resC; callEvent; tags", $"酒,无; 宿醉,1; {callEvent}; {tags}")
            .Run().Give("酒").Roll(Dice.Percent(roll));

        var outcome = (isHungOver ? game.Give("宿醉") : game).Craft("酒")!;

        Assert.Equal((ending, ending != EventType.None), (game.Screens.Endings.SingleOrDefault().Reason, outcome.EndedRun));
    }

    [Theory]
    [InlineData("FishC", AchievementType.FishingFish)]
    [InlineData("FindTreasureApple", AchievementType.IceBlockReward)]
    public void A_found_card_counts_for_its_channel_and_the_whole_craft_is_one_write(string found, AchievementType achievement)
    {
        using var game = Crafting("matA; callEvent; eventParam", $"绳子,无; {found}; 2")
            .With("RofCraftEvent", "card; callEvent; des", $"鱼; {found}; 上钩了")
            .With("RofAchievement", "achievementType", $"{achievement}")
            .Run().Give("绳子");
        // Counted after the setup, so that saves made by starting the run and giving the card do
        // not enter the comparison.
        var savesBefore = game.Screens.Saves;

        game.Craft("绳子");

        // The event parameter 2 is the number of fish found. One notice and one achievement
        // follow, however many cards were found.
        Assert.Equal(("鱼×2", "上钩了", 1), (game.Knapsack, game.Screens.Notices.Single().Msg, Profile.GetAchievementFinishedCount()));
        Assert.Equal(savesBefore + 1, game.Screens.Saves);
    }

    [Theory]
    [InlineData("AxeHunt", "", "Craft_斧头野兔_1 Craft_野兔斧头_1 CraftToolHunt_NoneNone_1 CraftToolHunt_SmallAnimal_1")]
    [InlineData("EatRaw|WoodEtc", "", "Craft_斧头野兔_1 Craft_野兔斧头_1 CraftEatRaw_SmallAnimal_1 CraftWoodEtc__木头1 CraftWoodEtc__1")]
    [InlineData("Knife", "SmallRaffle", "SmallRaffle_SmallAnimal1")]
    [InlineData("Feed", "FishA", "Fish_野兔1")]
    public void The_audience_hears_of_a_craft_under_these_keys(string tags, string found, string keys)
    {
        // The table lists the expected keys and also a few that a given craft may not raise. Were
        // a wrong key counted, it would therefore show up in the counter and fail the test. Union
        // drops the duplicates.
        string[] listed = [.. keys.Split(' ').Union(["Craft_斧头野兔_1", "Craft_斧头野兔_0", "CraftToolHunt_SmallAnimal_1"])];
        using var game = Crafting("matA; matB; resC; tags; callEvent", $"斧头,斧头; 野兔,无; 木头,1; {tags}; {found}")
            .With("RofCraftEvent", "card; callEvent", "死野兔; SmallRaffle", "死野兔; FishA")
            .With("RofStreamPopularity", "streamEventType", listed)
            .Run().Give("斧头").Give("野兔");

        game.Craft("野兔", "斧头");

        // Joining in stored order checks the sequence of the keys as well as their presence.
        Assert.Equal(keys, string.Join(' ', Role.Stream.SurvivalCounter.Select(counter => counter.Key)));
        Assert.Equal(tags == "AxeHunt" ? 4.1 : 0.1, Role.Stream.PopularityPower, 0.001);
    }

    [Fact]
    public void A_split_gives_both_cards_back()
    {
        // The restart before the check shows that both cards were saved as separate ones, not
        // merely moved in memory.
        using var game = RuleTables.World().Run().Give("锅", holding: "肉").Push("锅");

        Assert.NotNull(CraftResolver.Split());

        Assert.Equal(("锅 肉", ""), (game.Restart().Knapsack, game.Bench));
    }

    /// <summary>
    /// Columns are parted by semicolons in the order of the header. A material is written as the
    /// card and what is left of it, so "斧头,斧头" keeps the axe and "木头,无" uses the wood up; a result
    /// is written as the card and its count.
    /// </summary>
    private static TestTables Crafting(string header, params string[] rows) => RuleTables.World().With("RofCraft", header, rows);
}
