using Google.Protobuf;
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Owns the one save message, builds the state services over it and issues the ids of cards.</summary>
public sealed class SaveDataModel
{
    private const ulong IdsPerSecond = 100_000_000;
    private const int IdsPerCount = 1000;

    private static SaveDataModel? instance;

    private ushort growId;

    // While the player has yet to answer a notice about the file, nothing may overwrite it.
    private bool _isLoadUnresolved;

    // A damaged copy that could not be moved aside is never written over: each write of it first tries to move it again.
    private HashSet<SaveCopy> _damagedInPlace = [];

    static SaveDataModel() => StaticState.OnReset(() =>
    {
        (instance, CustomStore) = (null, null);
        (GeneratorProxy, RoleProxy, RepositoryProxy, PublicProxy) = (null!, null!, null!, null!);
    });

    public static SaveDataModel Instance => instance ??= new SaveDataModel();

    /// <summary>Like the three services, it exists from <see cref="CheckSaves"/> on.</summary>
    public static GeneratorProxy GeneratorProxy { get; private set; } = null!;

    public static RoleProxy RoleProxy { get; private set; } = null!;

    public static RepositoryProxy RepositoryProxy { get; private set; } = null!;

    public static PublicProxy PublicProxy { get; private set; } = null!;

    /// <summary>When set, it keeps the save in place of the file in the data folder.</summary>
    public static ISaveStore? CustomStore { get; set; }

    public SaveData? saveData { get; private set; }

    /// <summary>The services are built over this model's save.</summary>
    public bool initOk { get; private set; }

    public ulong onlyId { get; private set; }

    public ulong GetOnlyId => onlyId;

    /// <summary>A new unique id at each read.</summary>
    public ulong SetId
    {
        get
        {
            growId++;
            var withinSecond = (growId * IdsPerCount) + Rng.Range(0, IdsPerCount);
            return onlyId = ((ulong)CoreTimeUtil.GetTimeStamp() * IdsPerSecond) + (ulong)withinSecond;
        }
    }

    private static ISaveStore Store => CustomStore ?? new SaveFile(PathConstant.GetSaveFilePath(PathConstant.GetArchiveFileName()));

    public void ClearRoleData()
    {
        initOk = false;
        instance = new SaveDataModel();
    }

    public void InitSaveData(Action onDataInited) => LoadSaveData(onDataInited);

    /// <summary>Calls back once there is a save to go on with, which may be only after the player has answered a notice.</summary>
    public void LoadSaveData(Action onDataInited) => Load(loader => loader.Load(), onDataInited);

    /// <summary>Gives up the save as damaged.</summary>
    public void LoadBackUpSaveData(Action onDataInited) => Load(loader => loader.Recover(), onDataInited);

    public void CreatNewSaveData() => saveData = new SaveData();

    /// <summary>Repairs the save, builds the services over it and writes both copies.</summary>
    public void CheckSaves()
    {
        if (saveData is null)
        {
            Log.Info("没有存档，直接创建");
            saveData = new SaveData();
        }

        SaveRepair.Repair(saveData);
        InitProxy(saveData);

        var settings = saveData.PublicModel.GameSt;
        AudioManager.Instance.OnVolumeChanged(settings.SeVolume, settings.BgmVolume);
        SaveRoutine.SaveCheckpoint();
    }

    /// <summary>
    /// Hands the state of this moment to the store, and then to the backup when asked. The writes end with the tasks,
    /// whose failures are the caller's to report; a copy that is not written has none.
    /// </summary>
    public (Task Main, Task? Backup) ArchiveSaveData(bool withBackup)
    {
        if (saveData is null || _isLoadUnresolved)
        {
            return (Task.CompletedTask, null);
        }

        var (store, content) = (Store, saveData.ToByteArray());
        return (Hand(store, SaveCopy.Main, content), withBackup && initOk ? Hand(store, SaveCopy.Backup, content) : null);
    }

    /// <summary>A store that throws at once fails that write alone, and the player hears of it as of any other.</summary>
    private Task Hand(ISaveStore store, SaveCopy copy, byte[] content)
    {
        try
        {
            if (_damagedInPlace.Contains(copy))
            {
                store.SetAside(copy);
                _damagedInPlace.Remove(copy);
                Log.Info($"损坏的{SaveLoader.NameOf(copy)}已移开：{store.Location}");
            }

            return store.Write(copy, content);
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    private void InitProxy(SaveData save)
    {
        GeneratorProxy = new GeneratorProxy(save);
        RoleProxy = new RoleProxy(save);
        RepositoryProxy = new RepositoryProxy(save);
        PublicProxy = new PublicProxy(save);
        RoleProxy.Init();
        RepositoryProxy.Init();
        PublicProxy.Init();
        OnProxyInited();
    }

    private void OnProxyInited() => initOk = true;

    private void Load(Func<SaveLoader, SaveData?> read, Action onDataInited)
    {
        try
        {
            var loader = new SaveLoader(Store);
            saveData = read(loader);
            _damagedInPlace = [.. loader.DamagedInPlace];
            if (saveData is null)
            {
                AskPlayer("存档已损坏，即将使用备用存档！", () => LoadBackUpSaveData(onDataInited));
                return;
            }

            _isLoadUnresolved = false;
            onDataInited();
        }
        catch (Exception e)
        {
            // A locked file or a fault in the start-up that follows says nothing about the save itself.
            Log.Error(e);
            AskPlayer("存档暂时无法读取，你的进度没有丢失，请重试！", () => LoadSaveData(onDataInited));
        }
    }

    private void AskPlayer(string notice, Action onConfirm)
    {
        _isLoadUnresolved = true;
        Screens.ShowForcedNotice(notice, onConfirm);
    }
}
