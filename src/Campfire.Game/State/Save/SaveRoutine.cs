using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>
/// Takes the state of the moment when a rule has changed it, has it written, and tells the player on the main thread
/// how that went: a failure at once, and the good saves in their order.
/// </summary>
public static class SaveRoutine
{
    private const string MainFailure = "存档失败，请检查存储空间和权限！";
    private const string BackupFailure = "备用存档写入失败，请检查存储空间和权限！";

    /// <summary>
    /// The saves handed over and not yet told, oldest first. The writes of each copy end in this order, but a main copy
    /// may end before an older backup, so a good save is told only once both of its own have ended and every older save
    /// has been told. A failed main copy is told as soon as it has failed, and its backup is then not written.
    /// </summary>
    private static readonly List<Handed> Untold = [];

    private static readonly SendOrPostCallback LookAgain = _ => OnArchiveSavingDone();

    private static int _openSteps;
    private static Request? _postponed;

    /// <summary>The failed main write told last: saves that a newer one took the place of share its write and its notice.</summary>
    private static Task? _toldFailure;

    /// <summary>True while a save handed over is still being written; the next frame then looks whether it has ended.</summary>
    private static bool _isSaving;

    static SaveRoutine() => StaticState.OnReset(() =>
    {
        (_openSteps, _postponed, _isSaving, _toldFailure) = (0, null, false, null);
        Untold.Clear();
    });

    /// <summary>
    /// Takes the state at once and hands it to the writer. The callback follows when the overlay has closed, and only
    /// after a good write, which may be that of a newer save that took this one's place.
    /// </summary>
    public static void SaveGame(Action? doAfterSaving = null) => Submit(new Request(WithBackup: false, doAfterSaving));

    /// <summary>Saves, and flushes the same state to disk as the last good copy.</summary>
    public static void SaveCheckpoint() => Submit(new Request(WithBackup: true, null));

    /// <summary>
    /// Runs a step that must never be on disk half done, such as a craft between losing its materials and gaining
    /// its results. The saves that it asks for become one write when it returns, and none when it throws.
    /// </summary>
    public static T AsOneSave<T>(Func<T> step)
    {
        T result;
        Request? due = null;
        _openSteps++;
        try
        {
            result = step();
        }
        finally
        {
            if (--_openSteps == 0)
            {
                (due, _postponed) = (_postponed, null);
            }
        }

        if (due is not null)
        {
            Submit(due);
        }

        return result;
    }

    public static void AsOneSave(Action step) => AsOneSave(() =>
    {
        step();
        return true;
    });

    private static void Submit(Request request)
    {
        if (_openSteps > 0)
        {
            _postponed = new Request(request.WithBackup || _postponed?.WithBackup == true, _postponed?.Afterwards + request.Afterwards);
        }
        else
        {
            SaveArchiveDatasWithTip(request);
        }
    }

    private static void SaveArchiveDatasWithTip(Request request)
    {
        var (main, backup) = SaveDataModel.Instance.ArchiveSaveData(request.WithBackup);
        Untold.Add(new Handed(main, backup, request.Afterwards));
        TellWritten();
    }

    /// <summary>Tells what has ended, and looks again at the start of each frame while a save is still being written.</summary>
    private static void TellWritten()
    {
        for (var next = 0; next < Untold.Count;)
        {
            var handed = Untold[next];
            if (handed.Main.IsFaulted || (next == 0 && handed.HasEnded))
            {
                Untold.RemoveAt(next);
                Tell(handed);
            }
            else
            {
                next++;
            }
        }

        if (Untold.Count > 0 && !_isSaving)
        {
            _isSaving = true;
            MainThread.Context.Post(LookAgain, null);
        }
    }

    /// <summary>
    /// At the exit, once the window has gone and nobody is left to tell: waits until every save handed over has ended,
    /// and logs those that failed.
    /// </summary>
    public static void AwaitWritesAtExit()
    {
        var settled = new HashSet<Task>();
        foreach (var handed in Untold)
        {
            // A backup whose main copy failed was not written, and fails only as that did.
            if (Settle(handed.Main) && handed.Backup is { } backup)
            {
                Settle(backup);
            }
        }

        Untold.Clear();
        SaveFile.AwaitWrites();

        // Unlike Wait, WaitAny does not throw the write's failure, which IsGood logs as it would in a frame, once for
        // the saves that share a write.
        bool Settle(Task write)
        {
            Task.WaitAny(write);
            return settled.Add(write) ? IsGood(write) : !write.IsFaulted;
        }
    }

    /// <summary>At the start of a frame while a save is written: the mark is cleared, and set again while one still is.</summary>
    private static void OnArchiveSavingDone()
    {
        _isSaving = false;
        TellWritten();
    }

    private static void Tell(Handed handed)
    {
        if (handed.Main.IsFaulted)
        {
            if (handed.Main != _toldFailure)
            {
                _toldFailure = handed.Main;
                IsGood(handed.Main);
                Screens.ShowError(MainFailure);
            }

            EventManager.SendEvent(EventConstant.ArchiveSavingPanel_Close);
            return;
        }

        if (handed.Backup is { } backup && !IsGood(backup))
        {
            Screens.ShowError(BackupFailure);
        }

        Screens.ShowSaving(handed.Afterwards);
    }

    /// <summary>A full or locked disk is the player's to hear of; anything else is also a fault of the game.</summary>
    private static bool IsGood(Task write)
    {
        switch (write.Exception?.InnerException)
        {
            case null:
                return true;
            case (IOException or UnauthorizedAccessException) and var failure:
                Log.Warning(failure.Message);
                return false;
            case var fault:
                Log.Error(fault);
                return false;
        }
    }

    private sealed record Request(bool WithBackup, Action? Afterwards);

    private sealed record Handed(Task Main, Task? Backup, Action? Afterwards)
    {
        public bool HasEnded => Main.IsCompleted && (Backup?.IsCompleted ?? true);
    }
}
