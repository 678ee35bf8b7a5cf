namespace Campfire.Game;

/// <summary>Plays a figure's animations by name. One that does not loop gives way to the default animation when it ends.</summary>
public abstract class SkeletonHandler(SkeletonRenderer renderer) : Component
{
    private readonly SkeletonRenderer _skeletonAnim = renderer;
    private string _defaultAnimName = "";
    private TrackEntry? _curPlayingAnim;
    private IReadOnlyDictionary<string, Action<SkeletonEvent>>? _eventsDict;
    private Action<string>? _onAnimEnd;

    /// <summary>The renderer, which the handler adds to its own node.</summary>
    public SkeletonRenderer Renderer => _skeletonAnim;

    protected abstract bool CanLoop { get; }

    /// <summary>Starts the figure afresh on its default animation; until <see cref="Clear"/> it stops with frozen time.</summary>
    public void Init(
        string defaultAnimName, IReadOnlyDictionary<string, Action<SkeletonEvent>>? events = null, Action<string>? onAnimEnd = null)
    {
        (_defaultAnimName, _eventsDict, _onAnimEnd) = (defaultAnimName, events, onAnimEnd);
        Reinitialize();
        _skeletonAnim.TimeScale = 1;
        Stop();
        Play(defaultAnimName, forceReset: true, loop: CanLoop);
        AnimatorManager.Instance.AddAnime(_skeletonAnim);
    }

    public void Clear() => AnimatorManager.Instance.RemoveAnime(_skeletonAnim);

    public bool IsPlayingAnim(string name) => _curPlayingAnim?.Animation.Name == name;

    /// <summary>The current animation, the time within its cycle and its length.</summary>
    public (string name, float curDur, float maxDur) GetPlayingAnimInfo() => _curPlayingAnim is { Animation: var animation } entry
        ? (animation.Name, (float)(entry.TrackTime % animation.Duration), animation.Duration)
        : ("", 0, 0);

    public void FixSortingOrder(int order) => _skeletonAnim.SortingOrder = order;

    public void Flip(float x, float y) => _skeletonAnim.Skeleton?.Scale = new Vector2(x, y);

    public void PauseAnim() => _skeletonAnim.TimeScale = 0;

    public void ResumeAnim() => _skeletonAnim.TimeScale = 1;

    protected override void OnAttach() => Node.Add(_skeletonAnim);

    // A scene load may destroy a figure that nobody closed.
    protected override void OnDestroy() => Clear();

    /// <summary>Gives the renderer a new skeleton and state, on its own starting animation.</summary>
    protected void Reinitialize()
    {
        _skeletonAnim.Initialize();
        _skeletonAnim.AnimationState.Complete += OnComplete;
        _skeletonAnim.AnimationState.Event += HandleSkeletonEvent;
        _curPlayingAnim = _skeletonAnim.AnimationState.GetCurrent(0);
    }

    protected void Play(string name, bool forceReset, bool loop)
    {
        if (!forceReset && IsPlayingAnim(name))
        {
            return;
        }

        if (_curPlayingAnim is not null)
        {
            _onAnimEnd?.Invoke(_curPlayingAnim.Animation.Name);
        }

        Start(name, loop);
        _skeletonAnim.Advance(0);
    }

    private void Start(string name, bool loop)
    {
        Stop();
        if (_skeletonAnim.Skeleton?.Data.FindAnimation(name) is { } animation)
        {
            _curPlayingAnim = _skeletonAnim.AnimationState.SetAnimation(0, animation, loop);
        }
        else
        {
            UIManager.Instance.LogError("不存在动画切片：" + name);
        }
    }

    private void Stop()
    {
        _skeletonAnim.Skeleton?.SetToSetupPose();
        _skeletonAnim.AnimationState.ClearTracks();
        _curPlayingAnim = null;
    }

    private void OnComplete(TrackEntry entry)
    {
        if (entry != _curPlayingAnim || entry.Loop)
        {
            return;
        }

        // Forgotten first, so that a callback which plays something else is not told of this end again.
        _curPlayingAnim = null;
        _onAnimEnd?.Invoke(entry.Animation.Name);
        if (_curPlayingAnim is null)
        {
            Start(_defaultAnimName, loop: true);
        }
    }

    private void HandleSkeletonEvent(TrackEntry entry, SkeletonEvent e)
    {
        Log.Info($"Event: Int: {e.Int}, Float: {e.Float}, Name: {e.Name}");
        _eventsDict?.GetValueOrDefault(e.Name)?.Invoke(e);
    }
}
