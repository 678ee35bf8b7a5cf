/*
 * Answers whether a packed bundle holds an asset, keeping each loaded bundle for later lookups; a
 * missing file is remembered as null, so nothing is found in it.
 */
namespace Campfire.Tools;

/// <summary>Looks asset names up in the output of a pack.</summary>
public sealed class PackedBundles(string packFolder)
{
    private readonly Dictionary<string, AssetBundle?> _bundles = [];

    public bool Contains(string assetFolder, string name)
    {
        var path = Path.Combine(packFolder, "AB", assetFolder.Trim('/').ToLowerInvariant() + ".ab");
        if (!_bundles.TryGetValue(path, out var bundle))
        {
            _bundles[path] = bundle = File.Exists(path) ? AssetBundle.LoadFromFile(path) : null;
        }

        return bundle?.Contains(name) ?? false;
    }
}
