namespace Campfire.Engine;

/// <summary>Moves a bone away from its setup pose. A channel without a curve stays as set up.</summary>
public sealed record BoneTimeline(int BoneIndex, PoseCurves Curves) : ITimeline
{
    public void Apply(Skeleton skeleton, float time) => skeleton.Bones[BoneIndex].Pose = Curves.Evaluate(time);
}
