using System.IO.Compression;

namespace Campfire.Engine;

/// <summary>
/// A ZIP file of assets, each read when first asked for. Names have no extension and match in any case. The file stays open
/// until the bundle is unloaded, so that each read goes straight to its entry; it may still be replaced or deleted meanwhile.
/// </summary>
public sealed class AssetBundle
{
    internal const int MaxEntryLength = 256 << 20;

    private ILookup<string, BundleEntry> _entries;
    private readonly Lock _reading = new();
    private ZipArchive? _archive;

    private AssetBundle(string filePath, ZipArchive archive)
    {
        (FilePath, _archive) = (filePath, archive);
        _entries = Index(archive.Entries.Select(entry => new BundleEntry(this, entry.FullName, entry.Comment, entry.Length)));
    }

    public string FilePath { get; }

    public IEnumerable<string> AssetNames => _entries.Select(sameName => sameName.Key);

    /// <summary>Reads the table of contents; null, with a logged error, when the file is missing or damaged.</summary>
    public static AssetBundle? LoadFromFile(string filePath)
    {
        try
        {
            return new AssetBundle(filePath, Open(filePath));
        }
        catch (Exception exception) when (BundleEntry.IsReadFailure(exception))
        {
            Log.Error($"Cannot open the bundle {filePath}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Shares deletion too, so that an open bundle never stops the start-up from replacing its file.</summary>
    private static ZipArchive Open(string filePath)
    {
        var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            return new ZipArchive(file, ZipArchiveMode.Read);
        }
        catch
        {
            file.Dispose();
            throw;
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

    /// <summary>Forgets every entry and closes the file. Assets already taken stay usable, and read it afresh.</summary>
    public void Unload()
    {
        _entries = Index([]);
        lock (_reading)
        {
            _archive?.Dispose();
            _archive = null;
        }
    }

    /// <summary>
    /// The bytes of an entry, from the open file, or from the file opened afresh once the bundle is unloaded. The painter's
    /// thread reads too, so one read at a time.
    /// </summary>
    internal byte[] ReadBytes(string fileName)
    {
        lock (_reading)
        {
            if (_archive is not null)
            {
                return ReadBytes(_archive, fileName);
            }
        }

        using var archive = Open(FilePath);
        return ReadBytes(archive, fileName);
    }

    /// <summary>
    /// An entry from its start, read as it is needed, from the file opened afresh, so that a long read on another thread
    /// never holds up the others. Disposing the stream closes that file.
    /// </summary>
    internal Stream OpenRead(string fileName)
    {
        var archive = Open(FilePath);
        try
        {
            return new BundleEntryStream(archive, Find(archive, fileName).Open());
        }
        catch
        {
            archive.Dispose();
            throw;
        }
    }

    private static byte[] ReadBytes(ZipArchive archive, string fileName)
    {
        var entry = Find(archive, fileName);
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static ZipArchiveEntry Find(ZipArchive archive, string fileName)
    {
        var entry = archive.GetEntry(fileName) ?? throw new InvalidDataException("The bundle no longer holds it.");
        return entry.Length is < 0 or > MaxEntryLength
            ? throw new InvalidDataException("Its stated length is impossible.")
            : entry;
    }

    private static ILookup<string, BundleEntry> Index(IEnumerable<BundleEntry> entries) =>
        entries.ToLookup(entry => entry.Name, StringComparer.OrdinalIgnoreCase);
}
