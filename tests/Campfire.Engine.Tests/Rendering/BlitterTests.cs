/*
 * Compares the pixels that Blitter writes with pixels known by other means. One test holds the
 * fast whole-pixel copy against the general filtered draw, byte for byte; the other works out for
 * each target pixel where it falls on the source and so what colour it must have. Both work on
 * Skia bitmaps, which Buffer hands to Blitter as raw memory.
 */
using SkiaSharp;

namespace Campfire.Engine.Tests;

public sealed class BlitterTests
{
    private static readonly SKColor Ground = new(30, 60, 90);

    [Theory]
    [InlineData(1, 1, 1, 0.5f, 13)]
    [InlineData(1, 0.5f, 0.2f, 1, 8)]
    [InlineData(0.3f, 0.9f, 1, 0.7f, 37)]
    public void ATintedCopyAtAWholePixelGivesThePixelsOfAFilteredDraw(float red, float green, float blue, float alpha, int width)
    {
        using var source = Gradient(40, 30);
        using var copied = Target(64, 48);
        using var drawn = Target(64, 48);
        var (corner, tint) = (new SKPointI(5, 9), new Color(red, green, blue, alpha));
        // Starts two columns and one row inside the source; at width 37 it ends at source column
        // 38 of 0 to 39, so the picture's edge plays no part.
        var area = SKRectI.Create(corner.X + 2, corner.Y + 1, width, 25);

        Blitter.CopyTinted(Buffer(source), Buffer(copied), area, corner, tint);
        // The matrix leads from target to source: pixel (7, 10) reads source pixel (2, 1).
        Blitter.Draw(Buffer(source), Buffer(drawn), area, Matrix3x2.CreateTranslation(-corner.X, -corner.Y), tint);

        Assert.Equal(drawn.Bytes, copied.Bytes);
        // Guards against both calls having drawn nothing, which would also make the bytes equal.
        Assert.NotEqual(Ground, copied.GetPixel(area.Left, area.Top));
    }

    /// <summary>An opaque white piece, turned, shrunk or mirrored as a limb is, over a dark ground.</summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(17, 0.667f, 1)]
    [InlineData(90, 0.667f, 1)]
    [InlineData(-131, 1.4f, 1)]
    [InlineData(200, 0.667f, -1)]
    [InlineData(3, 0.5f, -1)]
    public void AFilteredPieceCoversEveryPixelOnItAndNoneBeyondIt(float degrees, float scale, float mirror)
    {
        using var source = new SKBitmap(60, 40);
        source.Erase(SKColors.White);
        using var target = Target(200, 200);
        var toTarget = Matrix3x2.CreateScale(scale * mirror, scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(100.3f, 97.6f);
        Assert.True(Matrix3x2.Invert(toTarget, out var toSource));

        Blitter.Draw(Buffer(source), Buffer(target), SKRectI.Create(200, 200), toSource, Color.White);

        Assert.All(Enumerable.Range(0, 200 * 200), i =>
        {
            var (x, y) = (i % 200, i / 200);
            // Subtracting half a pixel puts the centre of source pixel n at n, so the 60 columns
            // lie at 0 to 59.
            var at = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toSource) - new Vector2(0.5f);
            var isOn = at.X >= 0.01f && at.X <= 58.99f && at.Y >= 0.01f && at.Y <= 38.99f;
            // Filtering reaches one pixel past the outer centres, to -1 and 60. Between isOn and
            // isBeyond lies the blended rim, which is left unchecked; the 0.01 allows for
            // rounding.
            var isBeyond = at.X <= -1.01f || at.X >= 60.01f || at.Y <= -1.01f || at.Y >= 40.01f;
            if (isOn || isBeyond)
            {
                Assert.Equal(isOn ? SKColors.White : Ground, target.GetPixel(x, y));
            }
        });
    }

    private static SKBitmap Gradient(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Runs from 0 at the left to 255 at the right; for a width of 40, column 2 gets 2
                // * 255 / 39 = 13.
                var alpha = (byte)(x * 255 / (width - 1));
                bitmap.SetPixel(x, y, new SKColor((byte)(y * 8), (byte)(255 - (x * 6)), 200, alpha));
            }
        }

        return bitmap;
    }

    private static SKBitmap Target(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        bitmap.Erase(Ground);
        return bitmap;
    }

    /// <summary>
    /// Points at the bitmap's own pixels, so the bitmap must outlive the buffer.
    /// </summary>
    private static PixelBuffer Buffer(SKBitmap bitmap) => new(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes);
}
