/*
 * Writes bundles, their manifest and a version list to disk, laid out as the resource handler
 * reads them at start-up. Create must run before the start, since it also points App.PackagePath
 * at the new folder.
 */
namespace Campfire.Framework.Tests;

/// <summary>An application package of small bundles, in a test's own folder.</summary>
internal static class TestPackage
{
    public static byte[] Png { get; } =
        Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");

    /// <summary>Each bundle is named by its line of the manifest.</summary>
    public static void Create(params (string ManifestLine, BundleItem[] Items)[] bundles)
    {
        App.PackagePath = Path.Combine(App.PersistentPath, "package");
        // Only the part before the first tab is the file name; what follows names dependencies.
        var files = bundles.ToDictionary(bundle => "AB/" + bundle.ManifestLine.Split('\t')[0], bundle => bundle.Items);
        files["AB/AB"] = [AssetBundleManifest.CreateItem(bundles.Select(bundle => bundle.ManifestLine))];
        foreach (var (path, items) in files)
        {
            var file = CorePathConstant.GetFileInStreamPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, BundleFile.Create(items));
        }

        // A line without an entry, an empty line and three kinds of line ending make the reader
        // cope with all of them.
        File.WriteAllText(
            CorePathConstant.GetFileInStreamPath("theVersion.txt"),
            "no entry\r\n\n" + string.Join('\r', files.Keys.Select(path => $"{path}:1:2")));
    }
}
