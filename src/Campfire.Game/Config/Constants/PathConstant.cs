/*
 * Joins constants and arguments into path strings and does no file access of its own. Two kinds
 * come out: locations rooted at App.PersistentPath or App.PackagePath, and rootless names such as
 * "config/rof/" plus a file name. The parameterless icon and skeleton getters return a folder with
 * its closing slash, so a caller can append a name directly.
 */
namespace Campfire.Game;

/// <summary>Where files and assets lie.</summary>
public static class PathConstant
{
    public const string SaveDataModelFileName = "SaveDataModel";
    /// <summary>
    /// Every path from GetSaveFilePath runs through this folder name, so changing it leaves
    /// existing saves behind in the old folder.
    /// </summary>
    public const string SaveParentPath = "NewArchives";
    /// <summary>
    /// Has no closing slash, unlike the two art folders below; GetParticlePath puts it in, giving
    /// "effect/smoke" for "smoke".
    /// </summary>
    public const string ParticlePath = "effect";
    public const string AirdropArtPath = "icon/Airdrop/";
    public const string CollectionArtPath = "icon/Collection/";

    public static string GetArchiveFileName() => SaveDataModelFileName;

    /// <summary>The path of a file in the save folder, which the save's writer makes when it is missing.</summary>
    public static string GetSaveFilePath(string fileName) => Path.Combine(GetFileInPersistentPath(SaveParentPath), fileName);

    public static string GetFileInPersistentPath(string file) => $"{App.PersistentPath}/{file}";

    public static string GetFileInStreamPath(string file) => $"{App.PackagePath}/{file}";

    public static string GetAssetBundleFilePath(string fileName) => $"{App.PersistentPath}/AB/{fileName}";

    public static string GetRofPath(string filename) => "config/rof/" + filename;

    public static string GetParticlePath(string particleName) => $"{ParticlePath}/{particleName}";

    public static string GetMaterialPath(string matName) => "materials/mat/" + matName;

    public static string GetGameOverPath() => "icon/GameOver/";

    public static string GetCardPath() => "icon/Card/";

    public static string GetCardInAreaPath() => "icon/AreaCard/";

    public static string GetRolePath() => "icon/Role/";

    public static string GetFoxPath() => "icon/Fox/";

    public static string GetEncounterPath() => "icon/Encounter/";

    public static string GetCommonIconPath() => "icon/Common/";

    public static string GetMainIcon() => "icon/Main/";

    public static string GetRankIcon() => "icon/Rank/";

    public static string GetRoleSkeletons() => "skeletons/Role/";

    public static string GetFoxSkeletons() => "skeletons/Fox/";
}
