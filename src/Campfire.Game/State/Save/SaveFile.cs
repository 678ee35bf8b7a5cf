namespace Campfire.Game;

/// <summary>The save on disk, with its backup beside it.</summary>
public sealed class SaveFile(string path) : ISaveStore
{
    public string Location => path;

    public string PathOf(SaveCopy copy) => copy == SaveCopy.Backup ? path + ".bak" : path;

    public byte[]? Read(SaveCopy copy)
    {
        // File.Exists also answers false for a file that may not be looked at, which must never pass for a missing one.
        try
        {
            return File.ReadAllBytes(PathOf(copy));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(SaveCopy copy, byte[] content)
    {
        var target = PathOf(copy);
        var temporary = target + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);

            // Reaching the disk costs thirty times the rest, so only the backup is made to outlast a power cut.
            stream.Flush(flushToDisk: copy == SaveCopy.Backup);
        }

        File.Move(temporary, target, overwrite: true);
    }

    public void SetAside(SaveCopy copy)
    {
        var source = PathOf(copy);
        if (!File.Exists(source))
        {
            return;
        }

        var freshName = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(source, freshName);
    }
}
