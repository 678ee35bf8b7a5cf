using System.Collections.Concurrent;

namespace Campfire.Engine;

/// <summary>Resumes awaited work at the start of a frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    // A fresh queue, so that work left over from an earlier start never resumes.
    static MainThread() => StaticState.OnReset(() => Context = new MainThread());

    public static MainThread Context { get; private set; } = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            Guard.Run(work, static work => work.Callback(work.State));
        }
    }
}
