using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A rounded rectangle that fits any size: the stuff of buttons, frames and bars.</summary>
public sealed record Box(Color Fill, float Radius = 0) : IDrawing
{
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The length of the outline's dashes; 0 for a solid line.</summary>
    public float Dash { get; init; }

    /// <summary>The height of a darker edge along the bottom, which makes the box look raised.</summary>
    public float Lip { get; init; }

    /// <summary>The height of a highlight along the top.</summary>
    public float Gloss { get; init; }

    internal bool IsPlain => Radius == 0 && OutlineWidth == 0 && Lip == 0 && Gloss == 0;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var body = SKRect.Inflate(SKRect.Create(size.X, size.Y), -OutlineWidth / 2, -OutlineWidth / 2);
        if (Lip > 0)
        {
            PaintLayer(canvas, paint, body, Fill * new Color(0.72f, 0.66f, 0.64f));
            body.Bottom -= Lip;
        }

        PaintLayer(canvas, paint, body, Fill);
        if (Gloss > 0)
        {
            var inset = OutlineWidth + (Gloss * 0.7f);
            var side = MathF.Max(inset, MathF.Min(Radius, body.Height / 2) * 0.7f);
            paint.Color = SKColors.White.WithAlpha(80);
            canvas.DrawRoundRect(new SKRect(side, inset, size.X - side, inset + Gloss), Gloss / 2, Gloss / 2, paint);
        }
    }

    private void PaintLayer(SKCanvas canvas, SKPaint paint, SKRect rect, Color fill)
    {
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        paint.Color = fill.ToSkia();
        canvas.DrawRoundRect(rect, radius, radius, paint);
        if (OutlineWidth > 0)
        {
            using var dashes = Dash > 0 ? SKPathEffect.CreateDash([Dash, Dash], 0) : null;
            using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = OutlineWidth, PathEffect = dashes };
            line.Color = Outline.ToSkia();
            canvas.DrawRoundRect(rect, radius, radius, line);
        }
    }
}
