using System.IO.Compression;

namespace Campfire.Engine;

/// <summary>A ZIP file of assets, each read when first asked for. Names have no extension and match in any case.</summary>
public sealed class AssetBundle
{
    internal const int MaxEntryLength = 256 << 20;

    private ILookup<string, BundleEntry> _entries;

    private AssetBundle(string filePath, ZipArchive archive)
    {
        FilePath = filePath;
        _entries = Index(archive.Entries.Select(entry => new BundleEntry(this, entry.FullName, entry.Comment, entry.Length)));
    }

    public string FilePath { get; }

    public IEnumerable<string> AssetNames => _entries.Select(sameName => sameName.Key);

    /// <summary>Reads the table of contents; null, with a logged error, when the file is missing or damaged.</summary>
    public static AssetBundle? LoadFromFile(string filePath)
    {
        try
        {
            using var archive = ZipFile.OpenRead(filePath);
            return new AssetBundle(filePath, archive);
        }
        catch (Exception exception) when (BundleEntry.IsReadFailure(exception))
        {
            Log.Error($"Cannot open the bundle {filePath}: {exception.Message}");
            return null;
        }
    }

    public bool Contains(string name) => _entries.Contains(name);

    public T? LoadAsset<T>(string name)
        where T : class => LoadAsset(name, typeof(T)) as T;

    /// <summary>The asset of that name and type (of any type when none is given), or null.</summary>
    public object? LoadAsset(string name, Type? type = null) =>
        _entries[name].FirstOrDefault(entry => entry.Kind.Type.IsAssignableTo(type ?? typeof(object)))?.Load();

    public IEnumerable<T> LoadAllAssets<T>()
        where T : class => AssetNames.Select(LoadAsset<T>).OfType<T>();

    /// <summary>The sprites of an atlas; empty when the bundle has no such atlas.</summary>
    public object[] LoadAssetWithSubAssets(string atlasName) => [.. LoadAsset<SpriteAtlas>(atlasName)?.Sprites ?? []];

    /// <summary>Forgets every entry. Assets already taken stay usable.</summary>
    public void Unload() => _entries = Index([]);

    private static ILookup<string, BundleEntry> Index(IEnumerable<BundleEntry> entries) =>
        entries.ToLookup(entry => entry.Name, StringComparer.OrdinalIgnoreCase);
}
