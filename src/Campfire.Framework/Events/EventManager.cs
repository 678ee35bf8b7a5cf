namespace Campfire.Framework;

/// <summary>The event bus. An event has any number of listeners; a message has one handler, which answers it.</summary>
public static class EventManager
{
    private static readonly Dictionary<int, CallbackList<Action<EventArg>>> eventDict = [];
    private static readonly Dictionary<int, Func<EventArg, EventArg?>?> messageDict = [];

    static EventManager() => StaticState.OnReset(() =>
    {
        eventDict.Clear();
        messageDict.Clear();
    });

    public static int ListenerCount => eventDict.Values.Sum(listeners => listeners.Count);

    public static void BindEvent(int code, Action<EventArg> listener)
    {
        if (!eventDict.TryGetValue(code, out var listeners))
        {
            eventDict[code] = listeners = new();
        }

        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public static void UnbindEvent(int code, Action<EventArg> listener) => eventDict.GetValueOrDefault(code)?.Remove(listener);

    /// <summary>Calls the code's listeners, the last bound first.</summary>
    public static void SendEvent(int code, EventArg eventArg) => eventDict.GetValueOrDefault(code)?.Run(eventArg);

    public static void SendEvent(int code, params object?[] values) => SendEvent(code, new EventArg(values));

    public static void BindMessage(int code, Func<EventArg, EventArg?> handler) => messageDict[code] = handler;

    public static void UnbindMessage(int code)
    {
        if (messageDict.ContainsKey(code))
        {
            messageDict[code] = null;
        }
    }

    /// <summary>The handler's reply; null when the handler was unbound, and an empty reply when there never was one.</summary>
    public static EventArg? SendMassage(int code, EventArg eventArg) =>
        messageDict.TryGetValue(code, out var handler) ? handler?.Invoke(eventArg) : new EventArg();

    public static EventArg? SendMassage(int code, params object?[] values) => SendMassage(code, new EventArg(values));
}
