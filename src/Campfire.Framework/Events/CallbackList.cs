namespace Campfire.Framework;

/// <summary>
/// Callbacks that run last added first, and may add or remove entries as they run: each entry runs at most once in a walk,
/// one removed meanwhile is skipped, and one added meanwhile waits for the next walk.
/// </summary>
internal sealed class CallbackList<T>(int capacity = 0)
    where T : Delegate
{
    // During a walk a removed entry leaves a hole, so that no position moves under the walker.
    private readonly List<T?> _entries = new(capacity);
    private int _walkers;
    private int _holes;

    public int Count => _entries.Count - _holes;

    public bool Contains(T callback) => _entries.Contains(callback);

    public void Add(T? callback)
    {
        if (callback is not null)
        {
            _entries.Add(callback);
        }
    }

    public void Remove(T? callback)
    {
        var index = callback is null ? -1 : _entries.IndexOf(callback);
        if (index >= 0)
        {
            _entries[index] = null;
            _holes++;
            CloseHoles();
        }
    }

    public void Clear()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = null;
        }

        _holes = _entries.Count;
        CloseHoles();
    }

    public void Walk<TArg>(Action<T, TArg> invoke, TArg arg)
    {
        _walkers++;
        try
        {
            for (var i = _entries.Count - 1; i >= 0; i--)
            {
                if (_entries[i] is { } callback)
                {
                    invoke(callback, arg);
                }
            }
        }
        finally
        {
            _walkers--;
            CloseHoles();
        }
    }

    private void CloseHoles()
    {
        if (_walkers == 0 && _holes > 0)
        {
            _entries.RemoveAll(static entry => entry is null);
            _holes = 0;
        }
    }
}
