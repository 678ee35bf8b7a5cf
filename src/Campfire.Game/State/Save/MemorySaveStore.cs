namespace Campfire.Game;

/// <summary>Keeps the save in memory, for tools that play many runs.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    private readonly Dictionary<SaveCopy, byte[]> _copies = [];

    public string Location => "memory";

    public byte[]? Read(SaveCopy copy) => _copies.GetValueOrDefault(copy);

    public Task Write(SaveCopy copy, byte[] content)
    {
        _copies[copy] = content;
        return Task.CompletedTask;
    }

    public void SetAside(SaveCopy copy) => _copies.Remove(copy);
}
