/*
 * Compares what the tables offer with what play can reach, in both directions: a card must be
 * obtainable and have a use, and modifiers, tags and carried events must each occur somewhere. Run
 * judges the cards first, then hands the names left over from each set to RequireAll. The search
 * itself is finished in the constructor of Reach, so Run only reads its results.
 */
namespace Campfire.Tools;

/// <summary>Nothing lies idle: each card can be had and used, and each modifier, tag and event of the rules comes into play.</summary>
internal sealed class ReachCheck(LintedContent content, Reach reach) : ILintCheck
{
    public void Run()
    {
        var useful = UsefulCards();
        foreach (var (name, card) in content.Cards)
        {
            content.Require(reach.Cards.Contains(name), card, "name", $"{name} cannot be obtained");
            // A crop that is still growing is no material, so the word Grown anywhere in its turn
            // cell counts as its use.
            content.Require(useful.Contains(name) || FixedCards.IsRipe(name) || card["turnTypeAndTo"].Contains(nameof(CardTurnType.Grown)),
                card, "name", $"{name} has no use");
        }

        var effects = content["RofAuraCard"].Concat(content["RofTitle"]).SelectMany(row => row.List("effects"));
        RequireAll("RofAuraCard", Enum.GetNames<CardMod>().Except(effects.Select(effect => effect.Field(0))), "no aura or title gives");
        RequireAll("RofCraft", Enum.GetValues<CraftTag>().Except(reach.Recipes.Concat(content.Catches).SelectMany(recipe => recipe.Tags)),
            "no recipe has the tag");
        RequireAll("RofCraft", RecipeCheck.CarriedEvents.Except(reach.Recipes.SelectMany(recipe => recipe.Events)), "no recipe calls");
    }

    private HashSet<string> UsefulCards() =>
    [
        CardNames.SpecialEgg,
        CommonConstant.LandName_Frozen,
        .. content.Recipes.Concat(content.Catches).SelectMany(recipe => recipe.Materials),
        .. content["RofAuraCard"].Concat(content["RofTreasure"]).Select(row => row["name"]),
        .. content["RofEskimoEncounter"].SelectMany(row => RunTableCheck.VisitorOptions.Select(option => row[$"option_{option}"])),
    ];

    private void RequireAll<T>(string table, IEnumerable<T> missing, string problem)
    {
        foreach (var member in missing)
        {
            // Except has already removed what is present, so whatever arrives here is a fault,
            // placed at the table's header.
            content.Require(false, table, $"{problem} {member}");
        }
    }
}
