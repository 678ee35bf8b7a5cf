/*
 * Checks crafting rows alone, in pairs and against other tables. Run first works out which cards
 * have limited failures, then sends each recipe through CheckRow and each group of rows with the
 * same key through CheckPair, which needs that set. Last come the tips, the trap recipes and the
 * finding events, where a row can be hidden by another or repeated. Faults are only collected, so
 * one bad row doesn't stop the later checks.
 */
namespace Campfire.Tools;

/// <summary>Every pair must be able to resolve, whatever is rolled.</summary>
internal sealed class RecipeCheck(LintedContent content) : ILintCheck
{
    /// <summary>
    /// For these, CheckRow demands a parameter that isn't empty.
    /// </summary>
    private static readonly EventType[] NeedParameter = [EventType.LoseCalmness, EventType.ChanceToLoseBullet, EventType.MagicBox];

    /// <summary>Their modifiers are previewed from the first success row, but charged by the row that is drawn.</summary>
    private static readonly CraftTag[] PricedTags =
        [CraftTag.Wood, CraftTag.Fish, CraftTag.Beach, CraftTag.Orb, CraftTag.Cook, CraftTag.Bacon, .. CommonConstant.HuntTags];

    /// <summary>The events that a recipe can carry; the rules ignore the others there.</summary>
    public static IEnumerable<EventType> CarriedEvents =>
    [
        EventType.GameOverStarve, EventType.GameOverArson, EventType.GameOverBear, EventType.GameOverTiger,
        .. Enum.GetValues<EventType>().Where(type => type is >= EventType.InheritDur and <= EventType.FeedFox),
    ];

    public void Run()
    {
        // DistinctBy keeps the first row of each name, so failbleTimes on a later row of the same
        // card has no effect here. Rare forms share the limit of their common card, and the hungry
        // fox is limited without any row.
        var limited = content["RofTodayCard"].DistinctBy(row => row["name"]).Where(row => row.Int("failbleTimes") > 0)
            .SelectMany(row => content.WithRareForm(row["name"])).Append(CardNames.HungryFox).ToHashSet();
        content.Recipes.ForEach(CheckRow);
        foreach (var pair in content.Pairs)
        {
            CheckPair([.. pair], limited);
        }

        // A tip is read as a recipe so that its key is built the same way, whichever of the two
        // cards stands first.
        foreach (var tip in content["RofCraftTip"].Select(row => new Recipe(row)))
        {
            content.Require(!content.Pairs.Contains(tip.Key), tip.Row, "des", $"never shown, because {tip.Key} has a recipe");
        }

        // Grouping keeps table order, so of three rows with one key the second and third are
        // reported.
        foreach (var hidden in content.Catches.GroupBy(recipe => recipe.Key).SelectMany(pair => pair.Skip(1)))
        {
            content.Require(false, hidden.Row, "matA", $"only the first row of {hidden.Key} counts");
        }

        content.RequireUnique("RofCraftEvent", "card", "callEvent");
    }

    private void CheckRow(Recipe recipe)
    {
        var row = recipe.Row;
        foreach (var type in recipe.Events)
        {
            content.Require(CarriedEvents.Contains(type), row, "callEvent", $"a recipe cannot carry {type}");
            content.Require(!NeedParameter.Contains(type) || recipe.ParameterOf(type) != "", row, "eventParam",
                $"{type} needs a parameter");
        }

        content.Require(recipe.Find == EventType.None || content.FindsOf(recipe).Any(), row, "callEvent",
            $"{recipe.Find} has nothing to draw");
        // Entries are compared by their first field only: "X:1|Y:2|X:3" counts X twice and is
        // reported, while an empty cell passes.
        content.Require(row.List("fixCondition").CountBy(entry => entry.Field(0)).All(condition => condition.Value == 1),
            row, "fixCondition", "repeats a condition");
        foreach (var column in (string[])["matA", "matASlot", "matB", "matBSlot"])
        {
            // The second field says what becomes of the material. For a card X, "X" and "X>X"
            // pass, but "X>Y" is reported.
            var after = row[column].Field(1);
            content.Require(after is "" or CommonConstant.NoCardName || after == row[column].Field(0), row, column,
                $"a material is kept or used up, never turned into {after}");
        }

        // Results without a card row are left out, since looking up their limit would throw.
        foreach (var result in recipe.Results.Where(content.Cards.ContainsKey))
        {
            content.Require(recipe.CountOf(result) <= content.Cards[result].Int("limitedCount"), row, "resC",
                $"gives more {result} than its limitedCount");
        }
    }

    private void CheckPair(List<Recipe> outcomes, HashSet<string> limited)
    {
        // The first success row speaks for the whole pair; without one, the first row does, so
        // that faults still have a place. A group always has at least one row.
        var first = outcomes.Find(recipe => recipe.IsSuccess) ?? outcomes[0];
        var failures = outcomes.FindAll(recipe => !recipe.IsSuccess);
        content.Require(outcomes.Any(recipe => recipe.IsSuccess && recipe.Weight > 0), first.Row, "weight",
            $"{first.Key} has no success that can be drawn");
        foreach (var other in outcomes)
        {
            content.Require(PricedTags.All(tag => other.Tags.Contains(tag) == first.Tags.Contains(tag)), other.Row, "tags",
                $"every row of {first.Key} needs the same tags that change a cost");
        }

        // Only a chance from 1 to 99 leads on to the failure rules: 99 continues, 100 returns.
        if (first.Chance is <= 0 or >= 100)
        {
            return;
        }

        content.Require(failures.Any(recipe => recipe.Weight > 0), first.Row, "triggerRate",
            $"{first.Key} can fail but has no failure row");
        // Only the first limited material is followed. The count is tested first because
        // failures[0] is read below, and an empty list has already been reported above.
        if (failures.Count > 0 && first.Materials.FirstOrDefault(limited.Contains) is { } target)
        {
            content.Require(failures[0].Events.Contains(EventType.LoseCalmness), failures[0].Row, "callEvent",
                $"the first failure of {first.Key} must carry {EventType.LoseCalmness}");
            // The first failure of weight 0 decides. If there is none, the null result counts as
            // false and is reported too.
            content.Require(failures.Find(recipe => recipe.Weight == 0)?.UsedUp.Contains(target) ?? false, first.Row, "weight",
                $"{first.Key} needs a failure of weight 0 that uses up {target}");
        }
    }
}
