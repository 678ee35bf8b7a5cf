/*
 * Plans all steps, groups their assets into bundles, and builds only the bundles whose fingerprint
 * differs from the one listed in the output folder. Both planning and building go through
 * InParallel, which turns a PackException into a fault in the shared context and carries on.
 * Committing comes last, once no fault is known, so a failed pack leaves the earlier output alone.
 */
using System.Collections.Concurrent;

namespace Campfire.Tools;

/// <summary>Runs the steps and writes the bundles whose content changed. With any fault it writes nothing.</summary>
public sealed class Packer(PackContext context, IReadOnlyList<IPackStep> steps)
{
    private const string MainBundlePath = "AB/AB";

    // Raise it when the layout of a bundle changes.
    private const string Revision = "bundle 2";

    public PackResult Pack(string outputFolder)
    {
        // ToList runs a lazy plan inside the worker, where its PackException is caught; otherwise
        // it would surface later and end the pack.
        var assets = InParallel(steps, step => step.Plan(context).ToList()).SelectMany(planned => planned).ToList();
        var bundles = WithMainBundle(assets);
        // Covers the assets in order, so adding, removing or moving one also outdates its bundle.
        var fingerprints = bundles.ToDictionary(
            bundle => bundle.Key, bundle => Digest.Of([Revision, .. bundle.Value.Select(asset => asset.Fingerprint)]));

        var output = new PackOutput(outputFolder);
        // One changed asset rebuilds its whole bundle, since the file is written anew from all its
        // items.
        var outdated = bundles.Where(bundle => !output.IsCurrent(bundle.Key, fingerprints[bundle.Key]))
            .SelectMany(bundle => bundle.Value.Select(asset => (Path: bundle.Key, Asset: asset)));
        var changed = InParallel([.. outdated], entry => (entry.Path, Item: entry.Asset.Build()))
            .GroupBy(entry => entry.Path, entry => entry.Item)
            .ToDictionary(bundle => bundle.Key, CreateBundle);
        // Read only after ToDictionary has run CreateBundle, which can report faults of its own.
        if (context.Faults is [_, ..] faults)
        {
            return new PackResult(assets.Count, 0, faults);
        }

        output.Commit(changed, fingerprints);
        return new PackResult(assets.Count, changed.Count, []);
    }

    /// <summary>The assets by the path of their bundle, and the manifest that lists those bundles.</summary>
    private static Dictionary<string, PackedAsset[]> WithMainBundle(List<PackedAsset> assets)
    {
        var byName = assets.ToLookup(asset => asset.BundleKey + ".ab");
        var manifest = AssetBundleManifest.CreateItem(byName.Select(bundle => bundle.Key).Order(StringComparer.Ordinal));
        var bundles = byName.ToDictionary(bundle => "AB/" + bundle.Key, bundle => bundle.ToArray());
        // The manifest's content is the sorted bundle names, so it becomes outdated when a bundle
        // appears or vanishes, not when one merely changes.
        bundles[MainBundlePath] = [PackedAsset.Of("", manifest.FileName, manifest.Bytes)];
        return bundles;
    }

    private byte[] CreateBundle(IGrouping<string, BundleItem> items)
    {
        // Names are compared without case, so Card.png and card.png in one bundle count as twins.
        foreach (var twins in items.CountBy(item => item.FileName, StringComparer.OrdinalIgnoreCase).Where(name => name.Value > 1))
        {
            context.Report(new PackFault(context.ContentFolder, 1, $"Several sources make {twins.Key} in {items.Key}."));
        }

        return BundleFile.Create(items);
    }

    /// <summary>The results in the order of their inputs, less those that ended in a fault.</summary>
    private IEnumerable<TResult> InParallel<T, TResult>(IReadOnlyList<T> inputs, Func<T, TResult> work)
    {
        // Keyed by input position to restore the order: if input 1 of 0, 1, 2 faults, the results
        // are those of 0 and 2.
        var results = new ConcurrentDictionary<long, TResult>();
        // Without buffering a thread takes one input at a time, so quick inputs do not wait behind
        // a slow one in the same chunk.
        var oneAtATime = Partitioner.Create(inputs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, (input, _, index) =>
        {
            try
            {
                results[index] = work(input);
            }
            catch (PackException exception)
            {
                context.Report(exception.Fault);
            }
        });
        return results.OrderBy(result => result.Key).Select(result => result.Value);
    }
}
