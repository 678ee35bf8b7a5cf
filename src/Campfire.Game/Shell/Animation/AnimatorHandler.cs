namespace Campfire.Game;

/// <summary>Plays the clips of an animator by name and hangs callbacks on them. An empty name means the first clip.</summary>
public sealed class AnimatorHandler : Component
{
    private readonly Animator anim_;
    private readonly Dictionary<string, List<Action?>> eventsDic = [];

    /// <summary>Brings its own animator, which moves the handler's node.</summary>
    public AnimatorHandler(params AnimationClip[] clips)
    {
        anim_ = new Animator(clips);
        anim_.EventReached += InvokeEvent;
    }

    /// <summary>The animated picture in the world, if there is one.</summary>
    public Graphic? AnimSpr { get; set; }

    /// <summary>The animated picture in the UI, if there is one.</summary>
    public Image? AnimImg { get; set; }

    /// <summary>Makes the clips stop while game time is frozen.</summary>
    public void Init() => AnimatorManager.Instance.AddAnime(anim_);

    public void Clear() => AnimatorManager.Instance.RemoveAnime(anim_);

    /// <summary>Plays a clip from the share <paramref name="timer"/> of its length.</summary>
    public void Play(float timer, string? clipName = null) => anim_.Play(NameOrFirst(clipName), timer);

    /// <summary>A clip's length in seconds; 0 when there is no such clip.</summary>
    public float GetAnimationTime(string? clipName = null) => FindClip(clipName)?.Length ?? 0;

    public void AddAnimationEvent(AnimatorEventType spetialType, Action? action, string? clipName = null) =>
        AddClipEvent(clipName, "_", spetialType == AnimatorEventType.OnEnd ? GetAnimationTime(clipName) : 0, action);

    public void AddAnimationEvent(float time, Action? action, string? clipName = null) => AddClipEvent(clipName, "_ ", time, action);

    /// <summary>Runs the actions under a key, the last added first.</summary>
    public void InvokeEvent(string key)
    {
        if (eventsDic.TryGetValue(key, out var actions))
        {
            for (var i = actions.Count - 1; i >= 0; i--)
            {
                actions[i]?.Invoke();
            }
        }
    }

    public void RemoveAllEvents()
    {
        anim_.Speed = 1;
        eventsDic.Clear();
        foreach (var clip in anim_.Clips)
        {
            clip.Events.Clear();
        }
    }

    public void SetApha(float renderAlpha)
    {
        AnimSpr?.Alpha = renderAlpha;
        AnimImg?.Alpha = renderAlpha;
    }

    public void SetAnimEnable(bool enable) => anim_.Enabled = enable;

    protected override void OnAttach() => Node.Add(anim_);

    private string NameOrFirst(string? clipName) =>
        string.IsNullOrEmpty(clipName) && anim_.Clips is [var first, ..] ? first.Name : clipName ?? "";

    private AnimationClip? FindClip(string? clipName) => anim_.FindClip(NameOrFirst(clipName));

    private void AddClipEvent(string? clipName, string separator, float time, Action? action)
    {
        if (FindClip(clipName) is not { } clip)
        {
            return;
        }

        // One clip event for each key: it runs the whole list.
        var key = FormattableString.Invariant($"{clip.Name}{separator}{time}");
        if (eventsDic.TryAdd(key, []))
        {
            clip.Events.Add(new ClipEvent(time, key));
        }

        eventsDic[key].Add(action);
    }
}
