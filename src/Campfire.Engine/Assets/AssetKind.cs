namespace Campfire.Engine;

/// <summary>How the bundle entries with one file extension become assets.</summary>
internal sealed record AssetKind(string Extension, Type Type, Func<BundleEntry, object> Load)
{
    private static readonly AssetKind Raw = Of("", entry => new TextAsset(entry.ReadBytes()));

    // A loader reports bad content by throwing InvalidDataException, FormatException, XmlException or JsonException.
    private static readonly AssetKind[] Known =
    [
        Of(".png", Sprite.FromEntry),
        Of(".atlas", SpriteAtlas.FromEntry),
        Of(".wav", entry => entry.Length > AudioClip.StreamedAbove
            ? new AudioClip(entry.Name, entry.Length, entry.OpenRead)
            : new AudioClip(entry.Name, entry.ReadBytes())),
        Of(".skeleton", entry => SkeletonReader.Read(entry.Name, entry.ReadText())),
        Of(".material", entry => Material.Parse(entry.Name, entry.ReadText())),
        Of(".manifest", entry => AssetBundleManifest.Parse(entry.ReadText())),
    ];

    /// <summary>An entry with an unknown extension is a <see cref="TextAsset"/>.</summary>
    public static AssetKind For(string fileName) =>
        Array.Find(Known, kind => fileName.EndsWith(kind.Extension, StringComparison.OrdinalIgnoreCase)) ?? Raw;

    private static AssetKind Of<T>(string extension, Func<BundleEntry, T> load)
        where T : class => new(extension, typeof(T), load);
}
