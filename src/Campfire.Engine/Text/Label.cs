namespace Campfire.Engine;

/// <summary>Rich text in its node's rectangle. It shrinks rather than spill; a side of length 0 sets no limit.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float LeastWrappedScale = 0.4f;

    private TextLayout? _layout;
    private Vector2 _laidOutFor;
    private float _scale = 1;
    private RasterSlot _slot;
    private Matrix3x2? _shownToDevice;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new(36, Color.White);

    /// <summary>Off for text from outside, whose tags must show as they are.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The colour of letters that no tag colours. <see cref="Graphic.Color"/> tints the outline and tagged letters too.</summary>
    public Color TextColor
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The node takes the text's width.</summary>
    public bool FitWidth { get; set; }

    /// <summary>The node takes the text's height.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The size that the text needs unshrunk, wrapped at the node's width if the style wraps.</summary>
    public Vector2 PreferredSize => Break(Room.X).Size;

    /// <summary>The size at which the letters show after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            LayOut();
            return Style.Size * _scale;
        }
    }

    public int LineCount => LayOut().LineCount;

    private Vector2 Room => RoomOf(new Vector2(FitWidth ? 0 : Node.Width, FitHeight ? 0 : Node.Height));

    public override void Draw(Painter painter, in DrawState state)
    {
        _shownToDevice = state.ToDevice;
        if (Text.Length > 0)
        {
            var layout = LayOut();
            layout.Draw(painter, state.Rect.Min + ((state.Rect.Size - (layout.Size * _scale)) * Style.Alignment), state, ref _slot, _scale);
        }
    }

    /// <summary>
    /// Has a text that it is soon to show painted on another thread, at the scale at which it showed last, so that the
    /// frame that changes the text need not paint it. A label that has not shown yet paints nothing ahead.
    /// </summary>
    public void PaintAhead(string text)
    {
        if (_shownToDevice is { } toDevice && text.Length > 0 && text != Text)
        {
            var (layout, scale) = Fit(text, Style, IsRich, Room);
            Prepaint.Drawing(layout, layout.Bounds.Size, Matrix3x2.CreateScale(scale) * toDevice);
        }
    }

    protected internal override void Arrange()
    {
        if (FitWidth || FitHeight)
        {
            var size = LayOut().Size * _scale;
            Node.Size = new Vector2(FitWidth ? size.X : Node.Width, FitHeight ? size.Y : Node.Height);
        }
    }

    /// <summary>The room that a rectangle of this size leaves a text, where a side of length 0 or less sets no limit.</summary>
    internal static Vector2 RoomOf(Vector2 size) =>
        new(size.X <= 0 ? float.MaxValue : size.X, size.Y <= 0 ? float.MaxValue : size.Y);

    /// <summary>A text broken to the room, and the scale at which it fits.</summary>
    internal static (TextLayout Layout, float Scale) Fit(string text, TextStyle style, bool rich, Vector2 room)
    {
        // The space above the first line and below the last may hang over the rectangle.
        var height = room.Y + (style.Size * (style.LineHeight - 1));
        var (layout, scale) = (Break(text, style, rich, room.X), 1f);
        while (style.Wrap && layout.Size.Y * scale > height && scale > LeastWrappedScale)
        {
            scale *= ShrinkStep;
            layout = Break(text, style, rich, room.X / scale);
        }

        return (layout, MathF.Min(scale, MathF.Min(room.X / layout.Size.X, height / layout.Size.Y)));
    }

    private static TextLayout Break(string text, TextStyle style, bool rich, float width) =>
        new(text, style, style.Wrap ? width : float.MaxValue, rich);

    private TextLayout Break(float width) => Break(Text, Style, IsRich, width);

    private TextLayout LayOut()
    {
        var room = Room;
        if (_layout is null || room != _laidOutFor)
        {
            (_laidOutFor, (_layout, _scale)) = (room, Fit(Text, Style, IsRich, room));
        }

        return _layout;
    }

    private void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            (property, _layout) = (value, null);
        }
    }
}
