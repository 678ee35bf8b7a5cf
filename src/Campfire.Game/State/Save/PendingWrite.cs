namespace Campfire.Game;

/// <summary>
/// A write of one copy of the save that has yet to start. Until it starts, a newer write of the same file takes its place
/// by changing what it holds, and the callers of both then share its task. Its fields are guarded by the writer's lock.
/// </summary>
internal sealed class PendingWrite(string target, byte[] content, Task after)
{
    public string Target { get; } = target;

    public byte[] Content { get; set; } = content;

    /// <summary>What must have landed first: for a backup, the main write handed over before it.</summary>
    public Task After { get; set; } = after;

    /// <summary>Ends when the content is in place, and fails as the write did.</summary>
    public TaskCompletionSource Ended { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
