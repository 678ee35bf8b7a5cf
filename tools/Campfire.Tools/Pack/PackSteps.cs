/*
 * Fixes the order of the steps, which Packer carries into each bundle's fingerprint, so reordering
 * them can make bundles that several steps feed count as outdated.
 */
namespace Campfire.Tools;

/// <summary>The steps that pack the shipped content.</summary>
public static class PackSteps
{
    public static IReadOnlyList<IPackStep> All { get; } =
    [
        new SoundStep(),
        new ArtStep(),
        new SkeletonStep(),
        new TableStep(),
        new CopyStep("art", "*.atlas", bundleRoot: ""),
        new CopyStep("materials", "*.material", bundleRoot: "materials"),
        new CopyStep("config", "*", bundleRoot: "config"),
    ];
}
