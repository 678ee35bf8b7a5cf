namespace Campfire.Engine;

/// <summary>Shows a sprite or another drawing across its node's rectangle.</summary>
public sealed class Image : Graphic
{
    private RasterSlot _slot;
    private FramedSprite? _framed;

    public IDrawing? Drawing { get; set; }

    public Sprite? Sprite
    {
        get => Drawing as Sprite;
        set => Drawing = value;
    }

    /// <summary>Fits a sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>A sprite's edges that keep their size while its middle stretches.</summary>
    public Insets Border { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The share of the picture that shows from the left, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>An effect on the picture. Images that share a material change together.</summary>
    public Material? Material { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public override void Draw(Painter painter, in DrawState state)
    {
        if (Drawing is null)
        {
            return;
        }

        var rect = state.Rect;
        if (PreserveAspect && Sprite is { } sprite)
        {
            rect = Rect.Around(rect.Center, sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y));
        }

        using var clip = FillAmount < 1 ? painter.Clip(FilledPart(rect), state.ToDevice) : default;
        if (Material is null && Drawing is Box { IsPlain: true } box && state.ToDevice.M12 == 0)
        {
            painter.Fill(rect, state.ToDevice, box.Fill * state.Color);
        }
        else
        {
            var drawing = Framed() ?? Drawing;
            painter.Draw(Material?.Apply(drawing) ?? drawing, rect, state.ToDevice, state.Color, ref _slot);
        }
    }

    private FramedSprite? Framed()
    {
        if (Sprite is not { } sprite || (Border == default && CornerRadius == 0))
        {
            return null;
        }

        if (_framed?.Sprite != sprite || _framed.Border != Border || _framed.CornerRadius != CornerRadius)
        {
            _framed = new FramedSprite(sprite, Border, CornerRadius);
        }

        return _framed;
    }

    private Rect FilledPart(Rect rect) => rect with { Max = rect.Max - (rect.Size * (1 - FillAmount)).WithY(0) };
}
