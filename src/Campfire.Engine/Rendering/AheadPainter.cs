using System.Collections.Concurrent;

namespace Campfire.Engine;

/// <summary>
/// The one thread that paints pictures while the frames go on, and frees those that are dropped. One thread is enough for
/// what a screen brings, and it keeps the memory that decoding uses in one place. A frame may wait for it, so it runs at
/// the frame's own priority.
/// </summary>
internal static class AheadPainter
{
    private static readonly BlockingCollection<Action> Jobs = [];
    private static readonly Lazy<Thread> Worker = new(() =>
    {
        var thread = new Thread(static () =>
        {
            foreach (var job in Jobs.GetConsumingEnumerable())
            {
                job();
            }
        })
        {
            IsBackground = true,
            Name = "Painter",
        };
        thread.Start();
        return thread;
    });

    /// <summary>Whether the current thread is the painter's.</summary>
    public static bool IsCurrent => Worker.IsValueCreated && Thread.CurrentThread == Worker.Value;

    public static Task<T> Run<T>(Func<T> paint)
    {
        _ = Worker.Value;
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Jobs.Add(() => done.SetResult(paint()));
        return done.Task;
    }
}
