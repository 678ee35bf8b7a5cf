namespace Campfire.Tools;

/// <summary>Packs the matching files of a content folder as they are; its subfolders become bundles below the root.</summary>
public sealed class CopyStep(string folder, string pattern, string bundleRoot) : IPackStep
{
    public IEnumerable<PackedAsset> Plan(PackContext context) => context.Files(folder, pattern).Select(file =>
        PackedAsset.Of($"{bundleRoot}/{context.Subfolder(folder, file)}", Path.GetFileName(file), File.ReadAllBytes(file)));
}
