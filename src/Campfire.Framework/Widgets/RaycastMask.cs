namespace Campfire.Framework;

/// <summary>A graphic that draws nothing and stops the pointer.</summary>
public sealed class RaycastMask : Graphic, IPointerHandler
{
    public override Color Color { get; set; } = Color.Black.WithAlpha(150 / 255f);

    public override void Draw(Painter painter, in DrawState state)
    {
    }
}
