using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A drawing eaten by glowing holes, from the bottom up, until nothing is left at a share of 1.</summary>
internal sealed record BurntDrawing(IDrawing Drawing, float Share, Color Glow) : IDrawing
{
    private const int Columns = 5;
    private const int Rows = 7;

    // The share at which the last hole opens, and the share over which a hole grows across its cell.
    private const float LatestStart = 0.85f;
    private const float GrowthShare = 0.45f;

    private static readonly Color Char = Color.Rgb(0x4A2F22);

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Share >= 1)
        {
            return;
        }

        Drawing.Paint(canvas, size);
        PaintHoles(canvas, size, rim: 13, Char, SKBlendMode.SrcATop);
        PaintHoles(canvas, size, rim: 9, Glow, SKBlendMode.SrcATop);
        PaintHoles(canvas, size, rim: 4, Color.Lerp(Glow, Color.Rgb(0xFFF0A0), 0.8f), SKBlendMode.SrcATop);
        PaintHoles(canvas, size, rim: 0, Color.Black, SKBlendMode.DstOut);
    }

    private void PaintHoles(SKCanvas canvas, Vector2 size, float rim, Color color, SKBlendMode mode)
    {
        using var holes = new SKPathBuilder();
        var cell = size / new Vector2(Columns, Rows);

        // The same seed at every stage and for every rim, so that the holes stay where they are.
        var scatter = new Random(Columns * Rows);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var center = new Vector2((i % Columns) + scatter.NextSingle(), (i / Columns) + scatter.NextSingle()) * cell;
            var start = LatestStart * float.Lerp(1 - (center.Y / size.Y), scatter.NextSingle(), 0.3f);

            // Squared, so that the fire takes hold slowly even under a tween that starts fast.
            var growth = ((Share * Share) - start) / GrowthShare;
            if (growth > 0)
            {
                holes.AddCircle(center.X, center.Y, (growth * cell.Length()) + (rim * MathF.Min(1, growth * 5)));
            }
        }

        // As one path, so that where holes overlap each pixel is still blended once.
        using var path = holes.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), BlendMode = mode };
        canvas.DrawPath(path, paint);
    }
}
