namespace Campfire.Desktop.Tests;

/// <summary>
/// Hands each write on to the save file only once another process opens the gate, a named pipe, from its other end:
/// a disk that holds a write as long as the test likes.
/// </summary>
internal sealed class GatedSaveStore(string gate, SaveFile file) : ISaveStore
{
    public string Location => file.Location;

    public byte[]? Read(SaveCopy copy) => file.Read(copy);

    public Task Write(SaveCopy copy, byte[] content) => Task.Run(() =>
    {
        File.OpenHandle(gate, FileMode.Open, FileAccess.Read).Dispose();
        return file.Write(copy, content);
    });

    public void SetAside(SaveCopy copy) => file.SetAside(copy);
}
