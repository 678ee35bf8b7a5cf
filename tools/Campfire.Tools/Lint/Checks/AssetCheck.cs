/*
 * Asks hasAsset for the files that the tables and the enumerations lead to, and reports those it
 * does not find. Check goes through one column, turns each distinct cell into asset names and
 * blames the row. CheckFixed takes names that stand in no cell and blames the table as a whole.
 * Run lists the pairs of column and folder, and CheckSkins does so for the outfits of the player
 * and the fox.
 */
namespace Campfire.Tools;

/// <summary>
/// Every picture, skeleton and sound that a table names, and those that the game asks for by the names of enumerations.
/// </summary>
internal sealed class AssetCheck(LintedContent content, Func<string, string, bool> hasAsset) : ILintCheck
{
    private const string SkeletonSuffix = "_SkeletonData";
    /// <summary>
    /// Their pictures are named by number, from 1 to 10.
    /// </summary>
    private const int BotAvatars = 10;

    private static readonly string Cards = PathConstant.GetCardPath();

    public void Run()
    {
        // Names that differ only in their suffix share one picture, so the suffix goes before the
        // lookup.
        Check("RofCard", "name", Cards, name => [SaveDataUtil.RemoveSuffix(name)]);
        // An empty list asks for nothing, so cards other than the set traps pass without a second
        // picture.
        Check("RofCard", "name", PathConstant.GetCardInAreaPath(), name => FixedCards.SetTraps.Contains(name) ? [name + "_triggered"] : []);
        Check("RofCard", "soundEffect", SoundStep.EffectsBundle);
        Check("RofCraft", "craftBtnDes", SoundStep.EffectsBundle);
        // A quality Q needs two pictures, Q and BookQ.
        Check("RofTreasure", "quality", Cards, quality => [quality, "Book" + quality]);
        Check("RofGameOver", "name", PathConstant.GetGameOverPath());
        Check("RofEskimoEncounter", "ID", PathConstant.GetEncounterPath());
        CheckSkins();

        var qualities = Enum.GetNames<CardQuality>();
        CheckFixed("RofCard", Cards, [.. Enum.GetNames<CardType>(), .. Enum.GetNames<ConditionType>()]);
        CheckFixed("RofAuraCard", Cards, ["Fett_Extra", "Calorie_Extra_Bacon", "Calorie_Extra_Cook"]);
        CheckFixed("RofAirdropCard", Cards, [.. qualities, .. qualities.Select(quality => quality + "_AirdropBg")]);
        CheckFixed("RofBotRanker", PathConstant.GetRankIcon(), Enumerable.Range(1, BotAvatars).Select(number => $"{number}"));
        CheckFixed("RofCraft", SoundStep.EffectsBundle, [CommonConstant.SE_Click, "AchievementDone", "FlyGold"]);
        CheckFixed("RofDayIndex", SoundStep.MusicBundle, [CommonConstant.BGM_Common]);
    }

    private void CheckSkins()
    {
        // None is no part of an outfit, so it has no picture to look for.
        var parts = Enum.GetValues<RoleSkinPartialType>().Except([RoleSkinPartialType.None]);
        // One dir stands for a whole set of pictures, one for each part, named by the part, an
        // underscore and the dir.
        Check("RofRoleSkin", "dir", PathConstant.GetRolePath(), dir => parts.Select(part => $"{part.ToStringCN()}_{dir}"));
        Check("RofRoleSkin", "skeleton", PathConstant.GetRoleSkeletons(), name => [name + SkeletonSuffix]);
        Check("RofFoxSkin", "name", PathConstant.GetFoxPath(), name => [name + "_skinny"]);
        Check("RofFoxSkin", "fileName_skinny", PathConstant.GetFoxSkeletons(), name => [name + SkeletonSuffix]);
        Check("RofFoxSkin", "fileName_fat", PathConstant.GetFoxSkeletons(), name => [name + SkeletonSuffix]);
        // The cell holds pairs such as "A>x|B>y", of which x and y are the pictures. It may be
        // blank, and dropping empty entries then leaves nothing to look for.
        Check("RofFoxSkin", "cardImageRefinder", Cards,
            pairs => pairs.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Field(1)));
    }

    /// <param name="namesOf">The assets that a cell stands for; by default, the one of that name.</param>
    private void Check(string table, string column, string folder, Func<string, IEnumerable<string>>? namesOf = null)
    {
        // A value shared by many rows is looked up once and reported at the first of them.
        foreach (var row in content[table].DistinctBy(row => row[column]))
        {
            foreach (var name in namesOf?.Invoke(row[column]) ?? [row[column]])
            {
                content.Require(hasAsset(folder, name), row, column, Missing(folder, name));
            }
        }
    }

    private void CheckFixed(string table, string folder, IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            content.Require(hasAsset(folder, name), table, Missing(folder, name));
        }
    }

    private static string Missing(string folder, string name) => $"the asset {folder.TrimEnd('/')}/{name} is missing";
}
