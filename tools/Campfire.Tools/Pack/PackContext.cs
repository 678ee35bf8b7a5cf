using System.Collections.Concurrent;

namespace Campfire.Tools;

/// <summary>What the steps of one pack share: the sources, the render cache and the faults found.</summary>
public sealed class PackContext(string contentFolder, RenderCache cache)
{
    private readonly ConcurrentBag<PackFault> _faults = [];

    public string ContentFolder { get; } = Path.GetFullPath(contentFolder);

    public RenderCache Cache { get; } = cache;

    public IReadOnlyList<PackFault> Faults =>
        [.. _faults.Distinct().OrderBy(fault => fault.File, StringComparer.Ordinal).ThenBy(fault => fault.Line)];

    /// <summary>Fails the pack, which then leaves its earlier output as it is.</summary>
    public void Report(PackFault fault) => _faults.Add(fault);

    /// <summary>The full paths of the matching files anywhere under a content folder, in a fixed order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern)
    {
        var root = Path.Combine(ContentFolder, folder);
        var options = new EnumerationOptions { RecurseSubdirectories = true };
        return Directory.Exists(root) ? [.. Directory.EnumerateFiles(root, pattern, options).Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>The folder of a file below a content folder, written with "/"; empty when it lies directly there.</summary>
    public string Subfolder(string folder, string file) =>
        Path.GetDirectoryName(Path.GetRelativePath(Path.Combine(ContentFolder, folder), file))!.Replace('\\', '/');
}
