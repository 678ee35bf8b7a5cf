namespace Campfire.Game;

/// <summary>
/// The save on disk, with its backup beside it. Reaching the disk may take longer than a frame, so the writes are done
/// off the main thread: each copy has a writer of its own that takes its writes in the order they were handed over,
/// one at a time, so that a main copy never waits for the backup's flush. Behind the write on the disk only the newest
/// one waits, and a backup goes to the disk only once the main write before it has landed.
/// </summary>
public sealed class SaveFile(string path) : ISaveStore
{
    private static readonly Lock Turn = new();

    /// <summary>For each copy, ends after every write of it handed over so far, and never fails.</summary>
    private static readonly Task[] LastEnded = [Task.CompletedTask, Task.CompletedTask];

    /// <summary>For each copy, the write handed over last while it has yet to start.</summary>
    private static readonly PendingWrite?[] Waiting = [null, null];

    /// <summary>The main write handed over last, which the next backup follows.</summary>
    private static PendingWrite? _lastMain;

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
        var target = PathOf(copy);
        lock (Turn)
        {
            // Were the backup to land while the main write of the same save fails, the next start would load the older
            // main copy and pass over the newer backup.
            var after = copy == SaveCopy.Backup && _lastMain?.Target == PathOf(SaveCopy.Main)
                ? _lastMain.Ended.Task
                : Task.CompletedTask;
            if (Waiting[(int)copy] is { } waiting && waiting.Target == target)
            {
                (waiting.Content, waiting.After) = (content, after);
            }
            else
            {
                waiting = Waiting[(int)copy] = new PendingWrite(target, content, after);
                var start = waiting;
                LastEnded[(int)copy] = LastEnded[(int)copy]
                    .ContinueWith(_ => Run(copy, start), TaskScheduler.Default)
                    .Unwrap();
            }

            if (copy == SaveCopy.Main)
            {
                _lastMain = waiting;
            }

            return waiting.Ended.Task;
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

    /// <summary>Never fails: the write's own task does. A backup whose main write failed is not written and fails as that did.</summary>
    private static async Task Run(SaveCopy copy, PendingWrite write)
    {
        (byte[] Content, Task After) taken;
        lock (Turn)
        {
            if (Waiting[(int)copy] == write)
            {
                Waiting[(int)copy] = null;
            }

            taken = (write.Content, write.After);
        }

        try
        {
            await taken.After.ConfigureAwait(false);
            Replace(write.Target, taken.Content, isDurable: copy == SaveCopy.Backup);
            write.Ended.SetResult();
        }
        catch (Exception failure)
        {
            write.Ended.SetException(failure);
        }
    }

    /// <summary>
    /// The folder is made here, so that whatever keeps the save from the disk fails the write and nothing else. A durable
    /// copy is in place only once its bytes and then its name are on the disk.
    /// </summary>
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
        }, isDurable);
    }
}
