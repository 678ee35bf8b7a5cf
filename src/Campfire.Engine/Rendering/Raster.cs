using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A drawing painted at one size in device pixels.</summary>
internal sealed class Raster : IDisposable
{
    private readonly SKBitmap _bitmap;

    public Raster(RasterKey key)
    {
        Key = key;
        _bitmap = new SKBitmap(new SKImageInfo(key.Pixels.Width, key.Pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(_bitmap))
        {
            canvas.Clear();
            canvas.Scale(key.Pixels.Width / key.Size.X, key.Pixels.Height / key.Size.Y);
            key.Drawing.Paint(canvas, key.Size);
        }

        _bitmap.SetImmutable();
        Image = SKImage.FromBitmap(_bitmap);
        Pixels = new PixelBuffer(_bitmap.GetPixels(), key.Pixels.Width, key.Pixels.Height, _bitmap.RowBytes);
        IsOpaque = Pixels.IsOpaque();
    }

    public RasterKey Key { get; }

    public SKImage Image { get; }

    public PixelBuffer Pixels { get; }

    public bool IsOpaque { get; }

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    public long LastFrame { get; set; }

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
        _bitmap.Dispose();
    }
}
