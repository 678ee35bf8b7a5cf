namespace Campfire.Engine;

/// <summary>Places the active children of its node in every layout pass.</summary>
public abstract class LayoutGroup : Component
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they leave room; an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected static bool IsPlaced(Node child) => child.ActiveSelf && child.AnchorMin == child.AnchorMax;

    protected static void PlaceTopLeft(Node child, Vector2 corner) =>
        child.LocalPosition = corner + (child.Size * new Vector2(child.Pivot.X, child.Pivot.Y - 1));

    /// <summary>Fits the node to a block of children as asked, and gives the block's top-left corner.</summary>
    protected Vector2 PlaceBlock(Vector2 block)
    {
        var fitted = block + Padding.Total;
        Node.Size = new Vector2(FitWidth ? fitted.X : Node.Width, FitHeight ? fitted.Y : Node.Height);
        return Node.Rect.Min + new Vector2(Padding.Left, Padding.Bottom + block.Y) + ((Node.Size - fitted) * Alignment);
    }
}
