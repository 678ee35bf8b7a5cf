namespace Campfire.Engine;

/// <summary>
/// Plays one of its clips on its node, about the place that the node had at the first play. So give it a node that no
/// layout moves.
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component, IUpdatable
{
    private Pose? _rest;
    private float _time;
    private bool _playing;

    /// <summary>Raised with the parameter of each clip event that playback passes.</summary>
    public event Action<string>? EventReached;

    public IReadOnlyList<AnimationClip> Clips { get; } = clips;

    /// <summary>The clip last started.</summary>
    public AnimationClip? Current { get; private set; }

    public float Speed { get; set; } = 1;

    public AnimationClip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>Plays a clip from a share of its length. An unknown name only logs a warning.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (FindClip(name) is not { } clip)
        {
            Log.Warning($"{Node} has no clip '{name}'.");
            return;
        }

        (Current, _time, _playing) = (clip, Math.Clamp(normalizedTime, 0, 1) * clip.Length, true);
        Show(clip);
    }

    void IUpdatable.Update()
    {
        if (!_playing || Speed <= 0 || Current is not { } clip)
        {
            return;
        }

        var (from, to) = (_time, _time + (Clock.DeltaTime * Speed));
        _playing = clip.Loop || to < clip.Length;
        _time = clip.Loop ? to % clip.Length : MathF.Min(to, clip.Length);
        Show(clip);
        RaiseEvents(clip, from, to);
        if (clip.Loop && to >= clip.Length)
        {
            RaiseEvents(clip, 0, _time);
        }
    }

    /// <summary>An event at the very end counts as passed once the end is reached.</summary>
    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var time = clip.Events[i].Time;
            if (time >= from && (to < clip.Length ? time < to : time <= clip.Length))
            {
                EventReached?.Invoke(clip.Events[i].Parameter);
            }
        }
    }

    private void Show(AnimationClip clip)
    {
        var rest = _rest ??= new Pose(Node.AnchoredPosition, Node.Rotation, Node.Scale);
        var pose = clip.Curves.Evaluate(_time);
        Node.AnchoredPosition = rest.Offset + pose.Offset;
        Node.Rotation = rest.Rotation + pose.Rotation;
        Node.Scale = rest.Scale * pose.Scale;
    }
}
