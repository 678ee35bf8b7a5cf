namespace Campfire.Tools;

/// <summary>Renders content/art/FOLDER/NAME.svg to the sprite NAME in the bundle of FOLDER.</summary>
public sealed class ArtStep : IPackStep
{
    private const string Folder = "art";

    public IEnumerable<PackedAsset> Plan(PackContext context)
    {
        foreach (var folder in context.Files(Folder, "*.svg").GroupBy(file => context.Subfolder(Folder, file)))
        {
            // A drawing may use any file beside it, so they share a fingerprint. The cache spares the unchanged ones.
            var library = new SvgLibrary(folder);
            var fingerprint = Digest.Of(SvgRenderer.Revision, library.Fingerprint);
            foreach (var file in folder.Where(file => !Path.GetFileName(file).StartsWith('_')))
            {
                yield return folder.Key.Length > 0
                    ? new PackedAsset(folder.Key, fingerprint, () => SvgRenderer.ToSprite(file, library.Flatten(file), context.Cache))
                    : throw new PackException(file, 1, "A drawing belongs in a folder, which names its bundle.");
            }
        }
    }
}
