namespace Campfire.Game;

/// <summary>Decides which copy of the save to start from. Only a damaged copy is ever moved, and none is written.</summary>
public sealed class SaveLoader(ISaveStore store)
{
    private readonly HashSet<SaveCopy> _damagedInPlace = [];

    /// <summary>The damaged copies that could not be moved aside, as on a read-only disk: they are still where they were.</summary>
    public IReadOnlySet<SaveCopy> DamagedInPlace => _damagedInPlace;

    /// <summary>The save; the backup or an empty save when it is missing; null when it is damaged.</summary>
    public SaveData? Load()
    {
        if (store.Read(SaveCopy.Main) is not { } content)
        {
            return LoadBackup();
        }

        Log.Info("存档已存在，直接读取：" + store.Location);
        var save = Decode(content);

        // A file cut between two models still parses; only a fuller backup gives it away.
        return save is not null && !HasAllModels(save) && BackupHasAllModels() ? null : save;
    }

    /// <summary>Moves the damaged save aside and gives the backup, or an empty save when there is no good one.</summary>
    public SaveData Recover()
    {
        var save = LoadBackup();
        SetAside(SaveCopy.Main);
        return save;
    }

    internal static string NameOf(SaveCopy copy) => copy == SaveCopy.Backup ? "备用存档" : "存档";

    private static bool HasAllModels(SaveData save) =>
        save is { RoleModel: not null, RepositoryModel: not null, PublicModel: not null };

    private static SaveData? Decode(byte[] content)
    {
        try
        {
            var save = SaveData.Parser.ParseFrom(content);
            SaveRepair.Rehearse(save);
            return save;
        }
        catch (Exception e)
        {
            Log.Warning("存档已损坏：" + e.Message);
            return null;
        }
    }

    private bool BackupHasAllModels() =>
        store.Read(SaveCopy.Backup) is { } content && Decode(content) is { } backup && HasAllModels(backup);

    private SaveData LoadBackup()
    {
        if (store.Read(SaveCopy.Backup) is { } content && Decode(content) is { } backup)
        {
            return backup;
        }

        SetAside(SaveCopy.Backup);
        return new SaveData();
    }

    /// <summary>A copy that cannot be moved does not stop the start: the game goes on without it and leaves it as it is.</summary>
    private void SetAside(SaveCopy copy)
    {
        try
        {
            store.SetAside(copy);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _damagedInPlace.Add(copy);
            Log.Error($"损坏的{NameOf(copy)}无法移开，留在原处，移开之前不会被覆盖：{store.Location}：{e.Message}");
        }
    }
}
