namespace Campfire.Engine;

/// <summary>A joint of one figure.</summary>
public sealed class Bone(BoneData data)
{
    public BoneData Data { get; } = data;

    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>From the bone's space to the skeleton's, as of the last <see cref="Skeleton.UpdateWorldTransform"/>.</summary>
    public Matrix3x2 World { get; private set; } = Matrix3x2.Identity;

    internal void UpdateWorld(Matrix3x2 parent) => World =
        Matrix3x2.CreateScale(Pose.Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Pose.Rotation))
        * Matrix3x2.CreateTranslation(Data.Position + Pose.Offset)
        * parent;
}
