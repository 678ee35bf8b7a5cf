namespace Campfire.Engine;

public sealed partial class Node
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the rectangle follows, in fractions of its size.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that is the node's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors; the whole size when they meet.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size.WithX(value);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size.WithY(value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOf(Size);

    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>The pivot in canvas units from the canvas's bottom-left corner.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToWorld => LocalToParent(ParentRect) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    private Rect RectOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    private Rect RectIn(Vector2 parentSize) => RectOf((parentSize * (AnchorMax - AnchorMin)) + SizeDelta);

    private Vector2 AnchorPoint(Rect parentRect) => parentRect.Min + (parentRect.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));

    private Matrix3x2 LocalToParent(Rect parentRect)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorPoint(parentRect) + AnchoredPosition;
        return matrix;
    }
}
