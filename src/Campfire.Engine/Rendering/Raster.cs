using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A drawing at one size in device pixels. It is painted only when it is about to show.</summary>
internal sealed class Raster(RasterKey key) : IDisposable
{
    private SKBitmap? _bitmap;
    private SKImage? _image;

    public RasterKey Key => key;

    public SKImage Image => _image ??= SKImage.FromBitmap(_bitmap);

    public PixelBuffer Pixels { get; private set; }

    /// <summary>False until it is painted.</summary>
    public bool IsOpaque { get; private set; }

    public long Bytes => 4L * key.Pixels.Width * key.Pixels.Height;

    public long LastFrame { get; set; }

    public bool IsDisposed { get; private set; }

    public void PaintOnce()
    {
        if (_bitmap is not null)
        {
            return;
        }

        _bitmap = new SKBitmap(Math.Max(key.Pixels.Width, Blitter.LeastSourceSide), Math.Max(key.Pixels.Height, Blitter.LeastSourceSide));
        using var canvas = new SKCanvas(_bitmap);
        canvas.Clear();
        canvas.Scale(key.Pixels.Width / key.Size.X, key.Pixels.Height / key.Size.Y);
        Guard.Run((canvas, key), static job => job.key.Drawing.Paint(job.canvas, job.key.Size));
        _bitmap.SetImmutable();
        Pixels = new PixelBuffer(_bitmap.GetPixels(), _bitmap.Width, _bitmap.Height, _bitmap.RowBytes);
        IsOpaque = Pixels.IsOpaque();
    }

    public void Dispose()
    {
        IsDisposed = true;
        _image?.Dispose();
        _bitmap?.Dispose();
    }
}
