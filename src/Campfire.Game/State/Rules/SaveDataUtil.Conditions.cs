/*
 * Turns the condition cells of the tables into numbers and adjusts them for craft tags and the
 * streamer's modifiers. GetConditionFixer reads the pairs through ReadNamedValues and sends each
 * to the rule for its condition. Modifiers are read from Role at each call, so results follow the
 * current knapsack and title.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

public static partial class SaveDataUtil
{
    /// <summary>Reads a "Condition:Value|…" cell; <paramref name="needToFix"/> applies the streamer's modifiers.</summary>
    public static Dictionary<ConditionType, int> GetConditionFixer(
        string fixCondition, IReadOnlyList<CraftTag> tags, int multiple, bool needToFix)
    {
        var changes = new Dictionary<ConditionType, int>();
        foreach (var (type, value) in ReadNamedValues<ConditionType>(fixCondition))
        {
            // The fix comes before the multiplication, so a tag bonus counts once per craft: a
            // gain of 10 with a bonus of 2, three times, gives 36. A condition named twice in a
            // cell makes Add throw.
            changes.Add(type, (needToFix ? FixConditionChange(type, value, tags) : value) * multiple);
        }

        return changes;
    }

    /// <summary>A cost is negative, so the ceiling of a hunt's surcharge rounds in the player's favour.</summary>
    public static int FixEnergyCost(int energy, IReadOnlyList<CraftTag> tags)
    {
        // A positive tag sum deepens the cost: -10 with a sum of 2 is -12. On a hunt with a
        // surcharge of 15 percent that becomes -13.8, rounded up to -13.
        energy -= TagModifiers.EnergyCost.Sum(tags);
        return IsHunt(tags) ? (int)MathF.Ceiling(Role.GetModFactor(CardMod.IncreasedPercentCostOfEnergyOnHunt) * energy) : energy;
    }

    public static int FixCalorieGain(int calorie, IReadOnlyList<CraftTag> tags) => calorie + TagModifiers.CalorieGain.Sum(tags);

    /// <summary>
    /// Only a real gain gets the bonus; zero and losses pass unchanged.
    /// </summary>
    public static int FixFatGain(int fat, IReadOnlyList<CraftTag> tags) =>
        fat > 0 ? fat + Role.GetModVal(CardMod.ExtraAddedFatWithFood) : fat;

    /// <summary>The pieces of a "Member:Value|…" cell; none for an empty cell.</summary>
    internal static IEnumerable<(T Name, int Value)> ReadNamedValues<T>(string? cell)
        where T : struct, Enum
    {
        // Accepts the ASCII and the full-width colon. Pieces are parsed only as the caller
        // enumerates them, so a malformed one fails inside the caller's loop.
        return CoreCommonUtil.IsNull(cell)
            ? []
            : cell.Split('|').Select(piece => piece.Split(':', '：'))
                .Select(parts => (parts[0].ToEnum<T>(), CoreCommonUtil.ToInt32(parts[1])));
    }

    /// <summary>
    /// Conditions other than Calorie and Fett follow the energy rule, hunting surcharge included.
    /// </summary>
    private static int FixConditionChange(ConditionType type, int change, IReadOnlyList<CraftTag> tags) => type switch
    {
        ConditionType.Calorie => FixCalorieGain(change, tags),
        ConditionType.Fett => FixFatGain(change, tags),
        _ => FixEnergyCost(change, tags),
    };
}
