namespace Campfire.Engine;

/// <summary>A value on its way from one state to another. It runs from its creation, whether or not game time is frozen.</summary>
public sealed class Tween : IWaitable
{
    private static readonly List<Tween> Running = [];

    private readonly Node? _target;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private Action? _onComplete;
    private float _elapsed;

    static Tween() => StaticState.OnReset(Running.Clear);

    private Tween(Node? target, float duration, Action<float> apply) => (_target, _duration, _apply) = (target, duration, apply);

    public static int RunningCount => Running.Count;

    public bool IsDone { get; private set; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased share of the way. It ends with a destroyed target.</summary>
    public static Tween Run(Node? target, float duration, Action<float> apply)
    {
        var tween = new Tween(target, duration, apply);
        Running.Add(tween);
        return tween;
    }

    public static Tween To(float from, float to, float duration, Action<float> set, Node? target = null) =>
        Run(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween To(Vector2 from, Vector2 to, float duration, Action<Vector2> set, Node? target = null) =>
        Run(target, duration, t => set(Vector2.Lerp(from, to, t)));

    public static void KillAllOf(Node target)
    {
        foreach (var tween in Running)
        {
            tween.IsDone |= tween._target == target;
        }
    }

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to the end and runs the completion.</summary>
    public void Kill(bool complete = false)
    {
        var wasRunning = !IsDone;
        IsDone = true;
        if (wasRunning && complete)
        {
            _apply(1);
            _onComplete?.Invoke();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Guard.Run(Running[i], static tween => tween.Advance());
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        IsDone |= _target is { IsDestroyed: true };
        _elapsed += Clock.DeltaTime;
        if (IsDone || _elapsed < 0)
        {
            return;
        }

        if (_elapsed >= _duration)
        {
            Kill(complete: true);
        }
        else
        {
            _apply(_ease.Apply(_elapsed / _duration));
        }
    }
}
