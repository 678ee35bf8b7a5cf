namespace Campfire.Harness;

/// <summary>
/// Keeps the save in memory, as a disk would that ends each write only when the test says so. As on the disk, the oldest
/// write held of a copy is under way, a newer one that finds another waiting behind it takes that one's place, and a
/// backup follows the main write handed over before it.
/// </summary>
public sealed class HeldSaveStore : ISaveStore
{
    private readonly MemorySaveStore _copies = new();
    private readonly List<Held> _held = [];
    private Task _lastMain = Task.CompletedTask;

    public string Location => "held";

    public byte[]? Read(SaveCopy copy) => _copies.Read(copy);

    public Task Write(SaveCopy copy, byte[] content)
    {
        var after = copy == SaveCopy.Backup ? _lastMain : Task.CompletedTask;
        var ofCopy = _held.Where(held => held.Copy == copy).ToList();
        var write = ofCopy.Count > 1 ? ofCopy[^1] : new Held(copy, new(TaskCreationOptions.RunContinuationsAsynchronously));
        (write.Content, write.After) = (content, after);
        if (ofCopy.Count <= 1)
        {
            _held.Add(write);
        }

        if (copy == SaveCopy.Main)
        {
            _lastMain = write.Ended.Task;
        }

        return write.Ended.Task;
    }

    public void SetAside(SaveCopy copy) => _copies.SetAside(copy);

    /// <summary>
    /// Puts the oldest write of that copy still held in place, or fails it. A backup whose main write failed fails as that
    /// did, whatever is asked.
    /// </summary>
    public void End(SaveCopy copy, Exception? failure = null)
    {
        var write = _held.FirstOrDefault(held => held.Copy == copy)
            ?? throw new HarnessException($"No write of the {copy} copy is held.");
        if (!write.After.IsCompleted)
        {
            throw new HarnessException($"The {copy} copy waits for the main write before it, which is still held.");
        }

        _held.Remove(write);
        failure = write.After.Exception?.InnerException ?? failure;
        if (failure is not null)
        {
            write.Ended.SetException(failure);
            return;
        }

        _copies.Write(copy, write.Content);
        write.Ended.SetResult();
    }

    private sealed class Held(SaveCopy copy, TaskCompletionSource ended)
    {
        public SaveCopy Copy { get; } = copy;

        public TaskCompletionSource Ended { get; } = ended;

        public byte[] Content { get; set; } = [];

        public Task After { get; set; } = Task.CompletedTask;
    }
}
