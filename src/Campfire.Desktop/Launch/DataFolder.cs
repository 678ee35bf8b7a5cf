namespace Campfire.Desktop;

/// <summary>The player's data folder, held against a second instance. The system frees it however the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string DefaultName = "CampfireLive";
    private const string LockName = "instance.lock";

    private readonly FileStream _lock;

    private DataFolder(string fullPath)
    {
        FullPath = fullPath;
        try
        {
            _lock = File.Open(Path.Combine(fullPath, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            // An instance whose window has closed still holds the folder while its last saves reach the disk.
            throw new LaunchException($"游戏正在运行或正在保存，它正在使用数据文件夹 {fullPath}。请稍后再试。");
        }
    }

    public string FullPath { get; }

    public static DataFolder Claim(string? chosenPath)
    {
        var path = chosenPath ?? DefaultPath();
        try
        {
            // Proving that it takes a file first tells an unwritable folder from a locked one.
            var fullPath = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(fullPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"无法写入数据文件夹 {path}，可以用 --data-dir 另选一个。（{exception.Message}）");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string DefaultPath()
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.IsPathRooted(root)
            ? Path.Combine(root, DefaultName)
            : throw new LaunchException("找不到当前用户的数据文件夹，请用 --data-dir 指定一个。");
    }
}
