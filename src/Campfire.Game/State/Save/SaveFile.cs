namespace Campfire.Game;

/// <summary>
/// The save on disk, with its backup beside it. Reaching the disk may take longer than a frame, so the writes are done
/// off the main thread: each copy has a writer of its own that takes its writes in the order they were handed over,
/// one at a time, so that a main copy never waits for the backup's flush.
/// </summary>
public sealed class SaveFile(string path) : ISaveStore
{
    private static readonly Lock Turn = new();

    /// <summary>For each copy, ends after every write of it handed over so far, and never fails.</summary>
    private static readonly Task[] LastEnded = [Task.CompletedTask, Task.CompletedTask];

    static SaveFile()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => AwaitWrites();
        StaticState.OnReset(AwaitWrites);
    }

    public string Location => path;

    /// <summary>Waits until every write handed over so far, of either copy, has ended, well or not.</summary>
    public static void AwaitWrites()
    {
        Task[] last;
        lock (Turn)
        {
            last = [.. LastEnded];
        }

        Task.WaitAll(last);
    }

    public string PathOf(SaveCopy copy) => copy == SaveCopy.Backup ? path + ".bak" : path;

    public byte[]? Read(SaveCopy copy)
    {
        AwaitWrites();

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

    /// <summary>Reaching the disk costs thirty times the rest, so only the backup is made to outlast a power cut.</summary>
    public Task Write(SaveCopy copy, byte[] content)
    {
        var (target, isDurable) = (PathOf(copy), copy == SaveCopy.Backup);
        lock (Turn)
        {
            var write = LastEnded[(int)copy].ContinueWith(_ => Replace(target, content, isDurable), TaskScheduler.Default);
            LastEnded[(int)copy] = write.ContinueWith(
                static _ => { }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
            return write;
        }
    }

    public void SetAside(SaveCopy copy)
    {
        AwaitWrites();
        var source = PathOf(copy);
        if (!File.Exists(source))
        {
            return;
        }

        var freshName = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(source, freshName);
    }

    /// <summary>The folder is made here, so that whatever keeps the save from the disk fails the write and nothing else.</summary>
    private static void Replace(string target, byte[] content, bool isDurable)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(target))!);
        DraftFile.Replace(target, draft =>
        {
            using var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write);
            RandomAccess.Write(file, content, fileOffset: 0);
            if (isDurable)
            {
                RandomAccess.FlushToDisk(file);
            }

            return true;
        });
    }
}
