namespace Campfire.Game;

/// <summary>The save on disk, with its backup beside it.</summary>
public sealed class SaveFile(string path) : ISaveStore
{
    /// <summary>The last backup on its way to the disk. Its result is the failure, if there was one.</summary>
    private static Task<Exception?>? _flush;

    static SaveFile()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => AwaitBackup();
        StaticState.OnReset(() =>
        {
            AwaitBackup();
            _flush = null;
        });
    }

    public string Location => path;

    /// <summary>Waits until the last backup is in its place, and returns what kept it from there, if anything did.</summary>
    public static Exception? AwaitBackup() => _flush?.Result;

    public string PathOf(SaveCopy copy) => copy == SaveCopy.Backup ? path + ".bak" : path;

    public byte[]? Read(SaveCopy copy)
    {
        AwaitBackup();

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

    /// <summary>
    /// Reaching the disk costs thirty times the rest, so only the backup is made to outlast a power cut, and on another
    /// thread. If that part fails, the next backup throws the failure.
    /// </summary>
    public void Write(SaveCopy copy, byte[] content)
    {
        var earlierFailure = copy == SaveCopy.Backup ? AwaitBackup() : null;
        var target = PathOf(copy);
        var temporary = target + ".tmp";
        File.WriteAllBytes(temporary, content);
        if (copy == SaveCopy.Main)
        {
            File.Move(temporary, target, overwrite: true);
            return;
        }

        _flush = Task.Run(() => FlushAndMove(temporary, target));
        if (earlierFailure is not null)
        {
            throw new IOException(earlierFailure.Message, earlierFailure);
        }
    }

    public void SetAside(SaveCopy copy)
    {
        AwaitBackup();
        var source = PathOf(copy);
        if (!File.Exists(source))
        {
            return;
        }

        var freshName = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(source, freshName);
    }

    private static Exception? FlushAndMove(string temporary, string target)
    {
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Open, FileAccess.Write))
            {
                RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary, target, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }
}
