/*
 * Builds paths by joining a fixed prefix and a name with a slash; the name goes in unchecked and
 * unchanged. The resource paths are relative, while the file paths start from a folder that App
 * supplies.
 */
namespace Campfire.Framework;

/// <summary>Resource and file paths. An empty name gives the bare bundle path, such as "UI/".</summary>
public static class CorePathConstant
{
    /// <summary>
    /// The prefixes carry no slash at the end, because the methods below add it.
    /// </summary>
    public const string UIPath = "UI";
    public const string WorldAtlasPath = "world/Atlas";
    public const string WorldSinglePath = "world/Single";
    public const string SoundEffectPath = "audition/se";
    public const string SoundBGMPath = "audition/bgm";

    public static string GetUIPath(string uiName) => $"{UIPath}/{uiName}";

    public static string GetAtlasPath(string atlasName) => $"{WorldAtlasPath}/{atlasName}";

    public static string GetSinglePath(string singleName) => $"{WorldSinglePath}/{singleName}";

    public static string GetSoundEffectPath(string audioName) => $"{SoundEffectPath}/{audioName}";

    public static string GetSoundBGMPath(string audioName) => $"{SoundBGMPath}/{audioName}";

    /// <summary>
    /// The folder may come with or without a closing separator; trimming it keeps the slash from
    /// doubling.
    /// </summary>
    public static string GetFileInStreamPath(string file) => $"{Path.TrimEndingDirectorySeparator(App.PackagePath)}/{file}";

    public static string GetFileInPersistentPath(string file) => $"{Path.TrimEndingDirectorySeparator(App.PersistentPath)}/{file}";

    public static string GetAssetBundleFilePath(string fileName) => GetFileInPersistentPath($"AB/{fileName}");
}
