using System.Collections;

namespace Campfire.Framework;

// Start-up: the shipped files are copied to the persistent folder and every bundle is opened, one step a frame.
public partial class AndroidResourceHandler
{
    /// <summary>The event that reports progress: a fraction, and at times a new tip.</summary>
    public const int ProgressEvent = 10021;

    private const string FileListName = "theVersion.txt";

    // Set from the copying threads when a copy of this start found the disk full.
    private volatile bool _isStorageFull;

    /// <summary>Shows the loading overlay with a tip and a close delay.</summary>
    public Action<string, float>? OnLocalLoading { get; init; }

    /// <summary>
    /// Runs in place of the start-up's callback, with the name of a bundle that cannot be opened, and whether a copy of
    /// this start found the disk full.
    /// </summary>
    public Action<string, bool>? OnStartUpFailed { get; init; }

    public void LoadGameFileAndResources(Action? callback) =>
        GameUpdateManager.Instance.StartCoroutine(CopyFromStreamToPersistAndLoadAllAssetBundle_Android(callback));

    private static bool IsBundle(string path) => path.StartsWith("AB/", StringComparison.Ordinal);

    private static void ReportProgress(int done, int total)
    {
        App.Hurry();
        EventManager.SendEvent(ProgressEvent, (float)done / total);
    }

    private IEnumerator CopyFromStreamToPersistAndLoadAllAssetBundle_Android(Action? callback)
    {
        yield return null;
        _isStorageFull = false;
        var paths = ReadFileList();
        OnLocalLoading?.Invoke("正在加载游戏参数...", 0);

        // Copied side by side on the pool, since the large ones would each hold up a frame; still reported one a frame, in
        // order, and logged here, where the log is written.
        var failures = new List<Task<string?>>(paths.Count);
        foreach (var path in paths)
        {
            var (from, to) = (CorePathConstant.GetFileInStreamPath(path), CorePathConstant.GetFileInPersistentPath(path));
            var isBundle = IsBundle(path);
            failures.Add(Task.Run(() => CopyShipped(from, to, isBundle)));
        }

        foreach (var (i, path) in paths.Index())
        {
            ReportProgress(i, paths.Count);
            if (failures[i].GetAwaiter().GetResult() is { } failure)
            {
                Log.Error($"游戏文件复制失败：{path}/{failure}");
            }

            yield return null;
        }

        // Whatever a failed start opened, or could not open, may have just been replaced.
        UnloadAllAB();
        LoadMainAB();
        var bundles = mainABManifest?.GetAllAssetBundles() ?? [];
        EventManager.SendEvent(ProgressEvent, 0f, "正在读取游戏资源...");
        foreach (var (i, name) in bundles.Index())
        {
            ReportProgress(i, bundles.Length);
            if (Register(name))
            {
                Log.Info($"引入了包名：{name}");
                yield return null;
            }
        }

        Finish(bundles, callback);
    }

    private void Finish(string[] bundles, Action? callback)
    {
        var unusable = mainABManifest is null
            ? MainABName
            : Array.Find(bundles, name => _loadedAssetBundlesDic[KeyOfFile(name)] is null);
        if (unusable is null)
        {
            callback?.Invoke();
        }
        else
        {
            OnStartUpFailed?.Invoke(unusable, _isStorageFull);
        }
    }

    private List<string> ReadFileList() =>
    [
        .. CopyFromPackage(FileListName).Text.Split('\r', '\n').Where(line => line.Contains(':')).Select(line => line.Split(':')[0]),
    ];

    /// <summary>
    /// Why a file of the package could not be copied, or null. A file that is missing or damaged in the package never replaces
    /// the copy of an earlier start.
    /// </summary>
    private string? CopyShipped(string from, string to, bool isBundle)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(to))!);
            using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var isWhole = WriteThroughDraft(to, copy => isBundle ? BundleFile.CopyIntact(source, copy) : CopyWhole(source, copy));
            return isWhole ? null : "文件已损坏";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            NoteStorageFull(failure);
            return failure.Message;
        }
    }

    /// <summary>Only ever sets the mark, so that copies failing side by side cannot clear it.</summary>
    private void NoteStorageFull(Exception failure)
    {
        if (StorageFull.Caused(failure))
        {
            _isStorageFull = true;
        }
    }

    private static bool CopyWhole(Stream source, Stream copy)
    {
        source.CopyTo(copy);
        return true;
    }

    /// <summary>A file that is missing or damaged in the package never replaces the copy of an earlier start.</summary>
    private NetRequest CopyFromPackage(string path)
    {
        var shipped = NetRequest.ReadFile(CorePathConstant.GetFileInStreamPath(path));
        try
        {
            if (!shipped.Succeeded || (IsBundle(path) && !BundleFile.IsIntact(shipped.Bytes)))
            {
                throw new IOException(shipped.Error ?? "文件已损坏");
            }

            WriteWithFolder(CorePathConstant.GetFileInPersistentPath(path), shipped.Bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            NoteStorageFull(failure);
            Log.Error($"游戏文件复制失败：{path}/{failure.Message}");
        }

        return shipped;
    }
}
