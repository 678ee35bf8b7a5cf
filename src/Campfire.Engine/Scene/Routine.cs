using System.Collections;

namespace Campfire.Engine;

/// <summary>
/// Work done a step each frame. A step yields null for the next frame, a float for that many seconds,
/// another enumerator to run it to its end, or a <see cref="Task"/> or <see cref="IWaitable"/> to wait for it.
/// </summary>
public sealed class Routine : IWaitable
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _steps = new();
    private readonly Node _owner;
    private object? _awaited;
    private double _resumeTime;
    private long _lastFrame;

    static Routine() => StaticState.OnReset(Running.Clear);

    private Routine(Node owner, IEnumerator steps)
    {
        _owner = owner;
        _steps.Push(steps);
    }

    public static int RunningCount => Running.Count;

    public bool IsDone { get; private set; }

    private bool IsWaiting =>
        _lastFrame == Clock.FrameCount || Clock.Time < _resumeTime || _awaited is IWaitable { IsDone: false } or Task { IsCompleted: false };

    /// <summary>Runs the first step at once. The routine ends when its owner is no longer active.</summary>
    public static Routine Start(Node owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    public void Stop() => IsDone = true;

    internal static void AdvanceAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            routine.IsDone |= !routine._owner.ActiveInHierarchy;
            if (!routine.IsWaiting)
            {
                routine.Step();
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Step()
    {
        _lastFrame = Clock.FrameCount;
        try
        {
            while (!IsDone && !TryPause())
            {
                IsDone |= _steps.Count == 0;
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Error(exception);
        }
    }

    private bool TryPause()
    {
        var steps = _steps.Peek();
        if (!steps.MoveNext())
        {
            _steps.Pop();
            return false;
        }

        _awaited = steps.Current;
        if (_awaited is IEnumerator inner)
        {
            _steps.Push(inner);
            return false;
        }

        _resumeTime = _awaited is float seconds ? Clock.Time + seconds : 0;
        return true;
    }
}
