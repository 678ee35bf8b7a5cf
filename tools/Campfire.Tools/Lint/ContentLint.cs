namespace Campfire.Tools;

/// <summary>Runs every check. Checks read cells as text and pass over malformed ones, so one fault never hides another.</summary>
public static class ContentLint
{
    /// <param name="hasAsset">Whether an asset folder, such as "icon/Card/", holds a name.</param>
    public static IReadOnlyList<PackFault> Run(TableSet tables, Func<string, string, bool> hasAsset)
    {
        TableCompiler.Compile(tables);
        var content = new LintedContent(tables);
        var reach = new Reach(content);
        ILintCheck[] checks =
        [
            new CellCheck(content),
            new CardCheck(content),
            new RecipeCheck(content),
            new TutorialCheck(content),
            new RunTableCheck(content),
            new ProfileTableCheck(content),
            new ReachCheck(content, reach),
            new AchievementCheck(content, reach),
            new StreamKeyCheck(content, reach),
            new FreeCalorieCheck(content, reach),
            new AssetCheck(content, hasAsset),
        ];
        foreach (var check in checks)
        {
            check.Run();
        }

        return [.. tables.Faults.Distinct().OrderBy(fault => fault.File, StringComparer.Ordinal).ThenBy(fault => fault.Line)];
    }
}
