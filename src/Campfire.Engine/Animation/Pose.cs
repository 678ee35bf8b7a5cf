namespace Campfire.Engine;

/// <summary>A departure from a resting place. The rotation is in degrees, anticlockwise.</summary>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One);
}
