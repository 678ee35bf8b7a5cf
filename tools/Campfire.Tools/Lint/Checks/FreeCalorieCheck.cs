namespace Campfire.Tools;

/// <summary>Finds recipes that feed or refresh the player without end, because neither they nor their materials cost energy.</summary>
internal sealed class FreeCalorieCheck(LintedContent content, Reach reach) : ILintCheck
{
    public void Run()
    {
        var free = reach.Recipes.FindAll(recipe => Charged(recipe).ChangeOf(ConditionType.Energy) >= 0);

        // Drop each recipe that uses up something which the rest cannot make again; those that stay can run for ever.
        HashSet<string> renewed;
        do
        {
            renewed = [.. free.SelectMany(recipe => recipe.Results.Concat(content.FindsOf(recipe)))];
        }
        while (free.RemoveAll(recipe => !recipe.UsedUp.All(renewed.Contains)) > 0);

        foreach (var recipe in free.Select(Charged))
        {
            content.Require(Enum.GetValues<ConditionType>().All(type => recipe.ChangeOf(type) <= 0), recipe.Row, "fixCondition",
                $"{recipe.Key} can be repeated for nothing");
        }
    }

    /// <summary>The first success row's conditions are charged whatever the outcome.</summary>
    private Recipe Charged(Recipe outcome) => content.Pairs[outcome.Key].FirstOrDefault(recipe => recipe.IsSuccess) ?? outcome;
}
