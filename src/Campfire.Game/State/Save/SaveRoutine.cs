using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Writes the save when a rule has changed it, and tells the player how that went.</summary>
public static class SaveRoutine
{
    private static bool _isSaving;
    private static int _openSteps;
    private static Request? _postponed;

    static SaveRoutine() => StaticState.OnReset(() => (_isSaving, _openSteps, _postponed) = (false, 0, null));

    /// <summary>Writes at once. The callback follows when the overlay has closed, and only after a good write.</summary>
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
        else if (!_isSaving)
        {
            SaveArchiveDatasWithTip(request);
        }
    }

    private static void SaveArchiveDatasWithTip(Request request)
    {
        if (!TryWrite(SaveCopy.Main, "存档失败，请检查存储空间和权限！"))
        {
            EventManager.SendEvent(EventConstant.ArchiveSavingPanel_Close);
            return;
        }

        if (request.WithBackup)
        {
            TryWrite(SaveCopy.Backup, "备用存档写入失败，请检查存储空间和权限！");
        }

        Screens.ShowSaving(request.Afterwards);
    }

    private static bool TryWrite(SaveCopy copy, string failureText)
    {
        _isSaving = true;
        try
        {
            SaveDataModel.Instance.ArchiveSaveData(copy);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(e.Message);
            Screens.ShowError(failureText);
            return false;
        }
        finally
        {
            OnArchiveSavingDone();
        }
    }

    private static void OnArchiveSavingDone() => _isSaving = false;

    private sealed record Request(bool WithBackup, Action? Afterwards);
}
