namespace Campfire.Engine;

/// <summary>One animation of a skeleton, <paramref name="Duration"/> seconds long (more than 0).</summary>
public sealed record AnimationData(string Name, float Duration, IReadOnlyList<ITimeline> Timelines, IReadOnlyList<SkeletonEvent> Events)
{
    public void Apply(Skeleton skeleton, float time)
    {
        for (var i = 0; i < Timelines.Count; i++)
        {
            Timelines[i].Apply(skeleton, time);
        }
    }
}
