/*
 * Checks the arithmetic of crafting without going through the panels: success rates, condition
 * changes, the durability of results and the choice of the recipe row. Most tests hand numbers,
 * tags and role effects straight to SaveDataUtil, with effects switched on by the text given to
 * Run. Where chance matters the dice are fixed, so each case sits exactly on one side of a limit.
 * The last test runs a whole craft to cover a table that lacks a failure row.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game.Tests;

public sealed class CraftRuleTests
{
    /// <summary>
    /// Luck acts like two rolls, rounded up: at 15, good luck gives 1 - 0.85² = 27.75, so 28, and
    /// bad luck 0.15² = 2.25, so 3. With both, bad luck alone counts. Rates of 0 and 100 ignore tag
    /// bonuses, other sums stay within 0 to 100 before luck, and two matching hunt tags add 10
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(50, "None", "UnluckyWithCraft:1|LuckyWithCraft:1", 25)]
    [InlineData(15, "None", "UnluckyWithCraft:1", 3)]
    [InlineData(15, "None", "LuckyWithCraft:1", 28)]
    [InlineData(90, "None", "LuckyWithCraft:1", 99)]
    [InlineData(50, "StaticRate", "LuckyWithCraft:1", 50)]
    [InlineData(0, "Hook", "IncreaseTriggerRateWithHook:10", 0)]
    [InlineData(100, "Hook", "IncreaseTriggerRateWithHook:-10", 100)]
    [InlineData(95, "Hook", "IncreaseTriggerRateWithHook:10|UnluckyWithCraft:1", 100)]
    [InlineData(5, "Net", "IncreaseTriggerRateWithNet:-10|LuckyWithCraft:1", 0)]
    [InlineData(20, "FishdartHunt|SlingshotHunt|Beach", "IncreaseTriggerRateWithCatapult:10", 40)]
    public void The_success_rate_follows_tags_and_luck(int rate, string tags, string effects, int expected)
    {
        using var game = RuleTables.World().Run(effects);

        Assert.Equal(expected, SaveDataUtil.FixCraftTriggerRate(rate, Tags(tags)));
    }

    /// <summary>
    /// The full-width colon parses like the plain one. The factor of 2 comes last: two Wood tags
    /// make -5 into -9, then -18. The 15 per cent turns 7 into about 8, then 16, but not when Knife
    /// is present. A change of 0 gets no bonus.
    /// </summary>
    [Theory]
    [InlineData("Energy：-7", "AxeHunt", "IncreasedPercentCostOfEnergyOnHunt:15", "Energy -16")]
    [InlineData("Energy:-7", "AxeHunt|Knife", "IncreasedPercentCostOfEnergyOnHunt:15", "Energy -14")]
    [InlineData("Energy:-5", "Wood|Wood", "IncreaseCostOfEnergyOnWood:2", "Energy -18")]
    [InlineData("Calorie:10|Fett:2", "Cook", "ExtraAddedCalorieWithCook:3|ExtraAddedFatWithFood:5", "Calorie 26, Fett 14")]
    [InlineData("Fett:0", "None", "ExtraAddedFatWithFood:5", "Fett 0")]
    [InlineData("null", "None", "ExtraAddedFatWithFood:5", "")]
    public void Condition_changes_are_modified_and_then_multiplied(string cell, string tags, string effects, string expected)
    {
        using var game = RuleTables.World().Run(effects);

        var changes = SaveDataUtil.GetConditionFixer(cell, Tags(tags), multiple: 2, needToFix: true);

        Assert.Equal(expected, string.Join(", ", changes.Select(change => $"{change.Key} {change.Value}")));
    }

    /// <summary>
    /// LoseDur takes the 肉 among the materials and subtracts (3 + 1) × 2 = 8, so 9 leaves 1 and 5
    /// stops at 0. With 鱼 as the second material the result keeps the 3 days of a new card.
    /// </summary>
    [Theory]
    [InlineData(EventType.InheritDur, "肉", 7, 1, 1)]
    [InlineData(EventType.InheritDur, "鱼", 7, 1, 7)]
    [InlineData(EventType.InheritDur, "鱼", -1, -114514, 3)]
    [InlineData(EventType.RefreshDur, "肉", 7, 1, 3)]
    [InlineData(EventType.GainDur, "肉", 7, 1, 7)]
    [InlineData(EventType.LoseDur, "肉", 7, 9, 1)]
    [InlineData(EventType.LoseDur, "肉", 7, 5, 0)]
    [InlineData(EventType.LoseDur, "鱼", 7, 5, 3)]
    public void A_results_durability_comes_from_the_materials(
        EventType type, string second, float firstDays, float secondDays, float expected)
    {
        using var game = RuleTables.World().Run("IncreasedGainDurWithFuel:2|ExtraLoseDurOnApplyFe:1");
        CardData[] materials =
        [
            new() { SettingId = TestRules.Kind("烤肉"), Durability = firstDays },
            new() { SettingId = TestRules.Kind(second), Durability = secondDays },
        ];
        var result = Generator.NewCard("肉", CardPackageType.Player);

        SaveDataUtil.FixCardDuration(result, type, new EventArg(3), materials, multipleTimes: 2, [CraftTag.Fuel, CraftTag.Manure]);

        Assert.Equal(expected, result.Durability);
    }

    /// <summary>
    /// A roll equal to the rate succeeds: 30 does, 31 does not. A failure takes one calmness and
    /// picks row 3 while some is left, but row 2 when it reaches 0. The 70 per cent effect spares
    /// the calmness on a roll of 31.
    /// </summary>
    [Theory]
    [InlineData("LuckyWithCraft:0", 30, 2, 1, 2)]
    [InlineData("LuckyWithCraft:0", 31, 2, 3, 1)]
    [InlineData("LuckyWithCraft:0", 31, 1, 2, 0)]
    [InlineData("ReducedChanceOnLoseCalmness:70", 31, 1, 3, 1)]
    [InlineData("CraftAlwaysSuc:1", 100, 1, 1, 1)]
    public void The_worst_row_comes_only_when_the_last_try_is_used_up(string effects, int roll, int calmness, int row, int calmnessLeft)
    {
        // Row 2 has weight 0, so a draw by weight cannot produce it; it can come only from the
        // last try.
        using var game = RuleTables.World()
            .With("RofCraft", "matA; triggerRate; weight; callEvent; eventParam",
                "斧头,斧头; 30; 1", "斧头,斧头; 0; 0; LoseCalmness; 1", "斧头,斧头; 0; 1; LoseCalmness; 1")
            .Run(effects).Give("斧头").Push("斧头").Roll(Dice.Percent(roll));
        var (good, bad, _) = CraftBench.Recipes();
        var prey = new CardData { Calmness = calmness };

        var (recipe, isSuccess) = SaveDataUtil.GetCraftResult(good, bad, prey);

        Assert.Equal((row, row == 1, calmnessLeft), (recipe?.Id, isSuccess, prey.Calmness));
    }

    [Fact]
    public void A_chance_without_a_failure_row_is_reported_and_succeeds()
    {
        // The highest roll would miss a rate of 30, so the success comes from the missing failure
        // row and not from luck.
        using var game = RuleTables.World().With("RofCraft", "matA; triggerRate", "斧头,斧头; 30").Run().Give("斧头").Roll(Dice.Highest);

        Assert.True(game.Craft("斧头")!.IsSuccess);
        game.ExpectError("1一类的合成公式成功率不为100%");
    }

    /// <summary>
    /// Repeated tags are kept, as the Wood case counts both, and an unknown name throws.
    /// </summary>
    private static List<CraftTag> Tags(string cell) => [.. cell.Split('|').Select(Enum.Parse<CraftTag>)];
}
