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

    private Vector2 Room
    {
        get
        {
            var size = Node.Size;
            return new Vector2(FitWidth || size.X <= 0 ? float.MaxValue : size.X, FitHeight || size.Y <= 0 ? float.MaxValue : size.Y);
        }
    }

    public override void Draw(Painter painter, in DrawState state)
    {
        if (Text.Length > 0)
        {
            var layout = LayOut();
            layout.Draw(painter, state.Rect.Min + ((state.Rect.Size - (layout.Size * _scale)) * Style.Alignment), state, ref _slot, _scale);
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

    private TextLayout Break(float width) => new(Text, Style, Style.Wrap ? width : float.MaxValue, IsRich);

    private TextLayout LayOut()
    {
        var room = Room;
        if (_layout is not null && room == _laidOutFor)
        {
            return _layout;
        }

        // The space above the first line and below the last may hang over the rectangle.
        var height = room.Y + (Style.Size * (Style.LineHeight - 1));
        (_laidOutFor, _scale, _layout) = (room, 1, Break(room.X));
        while (Style.Wrap && _layout.Size.Y * _scale > height && _scale > LeastWrappedScale)
        {
            _scale *= ShrinkStep;
            _layout = Break(room.X / _scale);
        }

        _scale = MathF.Min(_scale, MathF.Min(room.X / _layout.Size.X, height / _layout.Size.Y));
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
