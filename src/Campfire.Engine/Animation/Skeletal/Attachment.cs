namespace Campfire.Engine;

/// <summary>A picture that a slot can show.</summary>
/// <param name="TopLeft">The picture's top left corner, measured from the joint of the slot's bone.</param>
public sealed record Attachment(Sprite Sprite, Vector2 TopLeft)
{
    /// <summary>From units across and down the picture to the space of its bone.</summary>
    public Matrix3x2 ToBone => new(1, 0, 0, -1, TopLeft.X, TopLeft.Y);
}
