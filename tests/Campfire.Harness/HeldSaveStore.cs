namespace Campfire.Harness;

/// <summary>Keeps the save in memory, as a disk would that ends each write only when the test says so.</summary>
public sealed class HeldSaveStore : ISaveStore
{
    private readonly MemorySaveStore _copies = new();
    private readonly List<(SaveCopy Copy, byte[] Content, TaskCompletionSource Ended)> _held = [];

    public string Location => "held";

    public byte[]? Read(SaveCopy copy) => _copies.Read(copy);

    public Task Write(SaveCopy copy, byte[] content)
    {
        var ended = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _held.Add((copy, content, ended));
        return ended.Task;
    }

    public void SetAside(SaveCopy copy) => _copies.SetAside(copy);

    /// <summary>Puts the oldest write of that copy still held in place, or fails it.</summary>
    public void End(SaveCopy copy, Exception? failure = null)
    {
        var write = _held.FirstOrDefault(held => held.Copy == copy);
        if (write.Ended is null)
        {
            throw new HarnessException($"No write of the {copy} copy is held.");
        }

        _held.Remove(write);
        if (failure is not null)
        {
            write.Ended.SetException(failure);
            return;
        }

        _copies.Write(copy, write.Content);
        write.Ended.SetResult();
    }
}
