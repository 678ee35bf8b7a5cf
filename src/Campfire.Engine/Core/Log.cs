/*
 * Hands each message to the listeners of an event and keeps the newest 300 in a queue, where lines
 * from before a listener subscribed can still be read. The public methods differ only in level and
 * meet in Write. A reset drops the listeners as well as the entries.
 */
namespace Campfire.Engine;

/// <summary>The application log. The host decides where lines go by listening to <see cref="Written"/>.</summary>
public static class Log
{
    private const int RecentCapacity = 300;
    private static readonly Queue<LogEntry> RecentEntries = new();

    static Log() => StaticState.OnReset(() =>
    {
        Written = null;
        RecentEntries.Clear();
    });

    public static event Action<LogEntry>? Written;

    /// <summary>The last few hundred lines, oldest first.</summary>
    public static IReadOnlyCollection<LogEntry> Recent => RecentEntries;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (RecentEntries.Count == RecentCapacity)
        {
            RecentEntries.Dequeue();
        }

        RecentEntries.Enqueue(entry);
        // Stored before the listeners run, so one that reads Recent finds this entry already
        // there.
        Written?.Invoke(entry);
    }
}
