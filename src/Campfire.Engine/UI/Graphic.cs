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

    /// <summary>Setting it moves the node among its siblings: a higher one covers a lower one.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            var siblings = Node.Parent?.Children ?? [];
            Node.SetSiblingIndex(siblings.Count(other => other != Node && (other.Get<Graphic>()?.SortingOrder ?? 0) <= value));
        }
    }

    public abstract void Draw(Painter painter, in DrawState state);
}
