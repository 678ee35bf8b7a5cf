namespace Campfire.Engine;

/// <summary>A picture that a slot can show.</summary>
/// <param name="TopLeft">The picture's top left corner, measured from the joint of the slot's bone.</param>
public sealed record Attachment(Sprite Sprite, Vector2 TopLeft)
{
    /// <summary>The picture's place in the space of its bone.</summary>
    public Rect Rect => new(TopLeft - Sprite.Size.WithX(0), TopLeft + Sprite.Size.WithY(0));
}
