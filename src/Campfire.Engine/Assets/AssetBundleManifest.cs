using System.Text;

namespace Campfire.Engine;

/// <summary>Lists every bundle: a line holds a bundle's file name, then those of its dependencies, separated by tabs.</summary>
public sealed class AssetBundleManifest
{
    public const string AssetName = "AssetBundleManifest";

    private readonly string[][] _lines;

    private AssetBundleManifest(string[][] lines) => _lines = lines;

    public static AssetBundleManifest Parse(string text) =>
        new([.. text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t'))]);

    /// <summary>The main bundle's one entry.</summary>
    public static BundleItem CreateItem(IEnumerable<string> lines) =>
        new(AssetName + ".manifest", Encoding.UTF8.GetBytes(string.Join('\n', lines)));

    public string[] GetAllAssetBundles() => [.. _lines.Select(line => line[0])];

    public string[] GetAllDependencies(string bundleName) => Array.Find(_lines, line => line[0] == bundleName)?[1..] ?? [];
}
