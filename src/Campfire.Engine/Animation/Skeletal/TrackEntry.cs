namespace Campfire.Engine;

/// <summary>One playing of an animation.</summary>
public sealed class TrackEntry(AnimationData animation, bool loop)
{
    public AnimationData Animation { get; } = animation;

    public bool Loop { get; } = loop;

    /// <summary>Seconds played, over all cycles. A double, since a figure may idle for days.</summary>
    public double TrackTime { get; internal set; }

    /// <summary>The time within the animation; one that does not loop holds its end.</summary>
    public float AnimationTime => (float)(Loop ? TrackTime % Animation.Duration : Math.Min(TrackTime, Animation.Duration));
}
