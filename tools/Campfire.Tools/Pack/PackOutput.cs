using System.Text;

namespace Campfire.Tools;

/// <summary>The output folder. A line of its file list, "path:length:fingerprint", tells the next pack what is current.</summary>
internal sealed class PackOutput(string folder)
{
    private const string ListName = "theVersion.txt";

    private readonly string[] _listed = File.Exists(Path.Combine(folder, ListName))
        ? File.ReadAllLines(Path.Combine(folder, ListName))
        : [];

    public bool IsCurrent(string path, string fingerprint) =>
        File.Exists(FullPath(path)) && _listed.Contains(ListLine(path, fingerprint));

    /// <summary>Writes the changed files, deletes those that are no longer wanted, and lists all with their fingerprints.</summary>
    public void Commit(IReadOnlyDictionary<string, byte[]> changed, IReadOnlyDictionary<string, string> fingerprints)
    {
        if (changed.Count == 0 && _listed.Length == fingerprints.Count)
        {
            return;
        }

        // Should the pack be cut short here, no list vouches for the files it had already replaced.
        Directory.CreateDirectory(folder);
        File.Delete(FullPath(ListName));
        foreach (var (path, bytes) in changed)
        {
            AtomicFile.Write(FullPath(path), bytes);
        }

        var wanted = fingerprints.Keys.Select(FullPath).ToHashSet();
        foreach (var stale in Directory.GetFiles(FullPath("AB"), "*.ab", SearchOption.AllDirectories).Except(wanted))
        {
            File.Delete(stale);
        }

        var lines = fingerprints.Select(file => ListLine(file.Key, file.Value) + "\n").Order(StringComparer.Ordinal);
        AtomicFile.Write(FullPath(ListName), Encoding.UTF8.GetBytes(string.Concat(lines)));
    }

    private string FullPath(string path) => Path.GetFullPath(Path.Combine(folder, path));

    private string ListLine(string path, string fingerprint) => $"{path}:{new FileInfo(FullPath(path)).Length}:{fingerprint}";
}
