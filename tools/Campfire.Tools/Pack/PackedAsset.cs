namespace Campfire.Tools;

/// <summary>An asset that a step has planned. It is built only when a fingerprint in its bundle has changed.</summary>
/// <param name="Folder">The asset folder, such as "icon/Card"; in lower case it is the bundle's key.</param>
/// <param name="Fingerprint">Changes whenever the result of <paramref name="Build"/> would.</param>
public sealed record PackedAsset(string Folder, string Fingerprint, Func<BundleItem> Build)
{
    public string BundleKey => Folder.Trim('/').ToLowerInvariant();

    /// <summary>An asset whose bytes are cheap to make.</summary>
    public static PackedAsset Of(string folder, string fileName, byte[] bytes) =>
        new(folder, Digest.Of(fileName, Digest.Of(bytes)), () => new BundleItem(fileName, bytes));
}
