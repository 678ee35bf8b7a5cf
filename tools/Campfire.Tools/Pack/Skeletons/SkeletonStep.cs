/*
 * Plans one skeleton for each pairing of a drawing with a build of its folder's rig, and one icon
 * for each of the rig's pictures of that figure. Planning computes fingerprints only; dressing the
 * rig and drawing icons wait until an asset's item is asked for, and go through the render cache.
 */
using System.Text;

namespace Campfire.Tools;

/// <summary>
/// Packs each drawing of content/skeletons/KIND with that folder's rig as a skeleton in "skeletons/KIND", and takes the
/// rig's shop pictures of it for "icon/KIND".
/// </summary>
public sealed class SkeletonStep : IPackStep
{
    private const string Folder = "skeletons";

    // Raise it when the same sources would pack differently.
    private const string Revision = "skeleton 2";

    public IEnumerable<PackedAsset> Plan(PackContext context) =>
        from folder in context.Files(Folder, "*.svg").GroupBy(file => context.Subfolder(Folder, file))
        let rig = Rig.Load(Path.Combine(context.ContentFolder, Folder, folder.Key, Rig.FileName))
        let library = new SvgLibrary(folder)
        let shared = folder.Where(IsShared).ToArray()
        from file in folder.Except(shared)
        from build in rig.Builds
        from asset in PlanFigure(context.Cache, folder.Key, rig, new FigureDrawing(library, file, shared, build))
        select asset;

    /// <summary>
    /// A shared file is handed to every figure of its folder but makes no figure of its own.
    /// </summary>
    private static bool IsShared(string file) => Path.GetFileName(file).StartsWith('_');

    private static IEnumerable<PackedAsset> PlanFigure(RenderCache cache, string kind, Rig rig, FigureDrawing drawing)
    {
        var fingerprint = Digest.Of(Revision, SvgRenderer.Revision, rig.Text, drawing.Name, drawing.Fingerprint);
        // Lazy, so the skeleton's own asset and all of its icons use one result.
        var packed = new Lazy<byte[]>(() => cache.GetOrRender(fingerprint, () => Encoding.UTF8.GetBytes(rig.Dress(drawing))));
        yield return new PackedAsset(
            $"{Folder}/{kind}", fingerprint, () => new BundleItem($"{drawing.Name}_SkeletonData.skeleton", packed.Value));

        // Icons are drawn from the packed text read back, so they show what is shipped, and a
        // cached skeleton need not be dressed again.
        var data = new Lazy<SkeletonData>(() => SkeletonReader.Read(drawing.Name, Encoding.UTF8.GetString(packed.Value)));
        foreach (var picture in rig.Pictures)
        {
            // The figure's icons share its fingerprint, so the picture's name is added to tell
            // their cache entries apart. With a drawing "fox", the name "{name}_head" gives
            // "fox_head.png".
            yield return new PackedAsset($"icon/{kind}", fingerprint, () => new BundleItem(
                picture.Name.Replace("{name}", drawing.Name) + ".png",
                cache.GetOrRender(Digest.Of(fingerprint, picture.Name), () => picture.Render(data.Value)),
                Sprite.SizeNote(ShopPicture.Size)));
        }
    }
}
