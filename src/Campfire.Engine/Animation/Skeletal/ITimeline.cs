namespace Campfire.Engine;

/// <summary>Drives one bone or one slot through an animation.</summary>
public interface ITimeline
{
    void Apply(Skeleton skeleton, float time);
}
