/*
 * Turns a recipe's tags into one number to adjust a rule by. Each static table pairs tags with
 * modifiers for one rule, and Sum adds up the current values of the modifiers its tags map to,
 * reading Role at each call, so a changed modifier counts at once. Tags outside the table add 0.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Which of the streamer's modifiers each recipe tag brings into one rule.</summary>
internal sealed class TagModifiers(params (CraftTag Tag, CardMod Mod)[] pairs)
{
    /// <summary>
    /// Percentage points, added before the rate is clamped to 0 to 100; a base rate of 0 or 100
    /// skips them. Two tags share the catapult modifier, so at 10 a recipe with both goes from 40
    /// to 60.
    /// </summary>
    public static readonly TagModifiers SuccessRate = new(
        (CraftTag.Beach, CardMod.IncreaseTriggerRateWithBeach),
        (CraftTag.Hook, CardMod.IncreaseTriggerRateWithHook),
        (CraftTag.Net, CardMod.IncreaseTriggerRateWithNet),
        (CraftTag.IceBlock, CardMod.IncreaseTriggerRateWithIceBlock),
        (CraftTag.FishdartHunt, CardMod.IncreaseTriggerRateWithCatapult),
        (CraftTag.SlingshotHunt, CardMod.IncreaseTriggerRateWithCatapult));

    /// <summary>
    /// Added to the row's own weight, so a modifier of -3 takes a row of weight 3 out of the draw.
    /// </summary>
    public static readonly TagModifiers RowWeight = new(
        (CraftTag.WoodEtc, CardMod.IncreaseCraftWeightWithWoodEtc),
        (CraftTag.WoodDouble, CardMod.IncreaseCraftWeightWithWoodDouble),
        (CraftTag.OrbEtc, CardMod.IncreaseCraftWeightWithOrbEtc),
        (CraftTag.Seed, CardMod.IncreaseCraftWeightWithSeed),
        (CraftTag.ArsonSuc, CardMod.IncreaseCraftWeightWithArsonSuc));

    public static readonly TagModifiers EnergyCost = new(
        (CraftTag.Wood, CardMod.IncreaseCostOfEnergyOnWood),
        (CraftTag.Fish, CardMod.IncreaseCostOfEnergyOnFish),
        (CraftTag.Beach, CardMod.IncreaseCostOfEnergyOnBeach),
        (CraftTag.Orb, CardMod.IncreaseCostOfEnergyOnOrb));

    public static readonly TagModifiers CalorieGain = new(
        (CraftTag.Cook, CardMod.ExtraAddedCalorieWithCook),
        (CraftTag.Bacon, CardMod.ExtraAddedCalorieWithBacon));

    public static readonly TagModifiers DurabilityGain = new((CraftTag.Fuel, CardMod.IncreasedGainDurWithFuel));

    public static readonly TagModifiers DurabilityLoss = new((CraftTag.Manure, CardMod.ExtraLoseDurOnApplyFe));

    /// <summary>
    /// A tag listed twice in one table throws here, which fails the static initializer and with it
    /// every table; a modifier may repeat.
    /// </summary>
    private readonly Dictionary<CraftTag, CardMod> _modByTag = pairs.ToDictionary();

    /// <summary>A tag counts as often as it occurs.</summary>
    public int Sum(IReadOnlyList<CraftTag> tags) => tags.Sum(tag => _modByTag.TryGetValue(tag, out var mod) ? Role.GetModVal(mod) : 0);
}
