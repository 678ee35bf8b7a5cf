namespace Campfire.Engine;

/// <summary>A tween prepared in a template, which code then plays forwards or backwards.</summary>
public sealed class TweenAnimation(float duration, Action<Node, float> apply) : Component, IUpdatable
{
    private int _direction;

    public float Duration { get; set; } = duration;

    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Starts afresh whenever the node appears.</summary>
    public bool PlayOnEnable { get; set; }

    public TweenLoop Loop { get; set; }

    /// <summary>The share of the duration, from 0 at the start to 1 at the end.</summary>
    public float Progress { get; private set; }

    public bool IsPlaying => _direction != 0;

    /// <summary>Moves the anchored position.</summary>
    public static TweenAnimation Move(Vector2 from, Vector2 to, float duration) =>
        new(duration, (node, t) => node.AnchoredPosition = Vector2.Lerp(from, to, t));

    public static TweenAnimation Fade(float from, float to, float duration) =>
        new(duration, (node, t) => node.Alpha = float.Lerp(from, to, t));

    public static TweenAnimation Grow(float from, float to, float duration) =>
        new(duration, (node, t) => node.Scale = new Vector2(float.Lerp(from, to, t)));

    public static TweenAnimation Turn(float from, float to, float duration) =>
        new(duration, (node, t) => node.Rotation = float.Lerp(from, to, t));

    /// <summary>Makes it play by itself, for as long as the node shows if it loops.</summary>
    public TweenAnimation Auto(Ease ease, TweenLoop loop = TweenLoop.Once)
    {
        (PlayOnEnable, Ease, Loop) = (true, ease, loop);
        return this;
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Seek(0);
        _direction = 1;
    }

    public void PlayForwards() => _direction = 1;

    public void PlayBackwards() => _direction = -1;

    public void Stop() => _direction = 0;

    /// <summary>Stops, and shows the start.</summary>
    public void Rewind()
    {
        Stop();
        Seek(0);
    }

    void IUpdatable.Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        var progress = Progress + (_direction * Clock.DeltaTime / Duration);
        if (Loop == TweenLoop.Repeat)
        {
            progress -= MathF.Floor(progress);
        }
        else if (_direction > 0 ? progress >= 1 : progress <= 0)
        {
            _direction = Loop == TweenLoop.Yoyo ? -_direction : 0;
        }

        Seek(progress);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    private void Seek(float progress)
    {
        Progress = Math.Clamp(progress, 0, 1);
        apply(Node, Ease.Apply(Progress));
    }
}
