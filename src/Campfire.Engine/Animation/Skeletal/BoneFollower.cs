namespace Campfire.Engine;

/// <summary>Keeps its node on a joint of a figure. The node need not be under the figure.</summary>
public sealed class BoneFollower(SkeletonRenderer figure, string boneName) : Component, ILateUpdatable
{
    public string BoneName { get; set; } = boneName;

    /// <summary>Null while the figure has no such bone, and the node then stays where it is.</summary>
    public Bone? Bone => figure.Skeleton?.FindBone(BoneName);

    public void Follow()
    {
        if (Bone is { } bone)
        {
            Node.Position = figure.Node.ToWorld(bone.World.Translation);
        }
    }

    void ILateUpdatable.LateUpdate() => Follow();
}
