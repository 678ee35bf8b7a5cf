namespace Campfire.Engine;

/// <summary>A component that draws, under its node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public abstract void Draw(Painter painter, in DrawState state);
}
