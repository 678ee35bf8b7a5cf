namespace Campfire.Game.Tests;

/// <summary>
/// The save file on a disk that is mounted read-only until the test says otherwise: it reads as it is, and whatever would
/// change a file fails as such a disk fails, for root as well.
/// </summary>
internal sealed class ReadOnlySaveStore(SaveFile disk) : ISaveStore
{
    private const int ReadOnlyFileSystem = 30;

    public bool IsReadOnly { get; set; } = true;

    public string Location => disk.Location;

    public byte[]? Read(SaveCopy copy) => disk.Read(copy);

    public Task Write(SaveCopy copy, byte[] content) => IsReadOnly ? Task.FromException(Refusal()) : disk.Write(copy, content);

    /// <summary>Moving a file that is not there asks nothing of the disk, so that alone still succeeds.</summary>
    public void SetAside(SaveCopy copy)
    {
        if (IsReadOnly && File.Exists(disk.PathOf(copy)))
        {
            throw Refusal();
        }

        disk.SetAside(copy);
    }

    private static IOException Refusal() => new("Read-only file system", ReadOnlyFileSystem);
}
