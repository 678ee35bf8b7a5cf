using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A drawing at one size in device pixels. It is painted when its pixels are first needed.</summary>
internal sealed class Raster(RasterKey key) : IDisposable
{
    private SKBitmap? _bitmap;
    private SKImage? _image;
    private PixelBuffer? _pixels;
    private bool? _isOpaque;

    public RasterKey Key => key;

    public SKImage Image => _image ??= SKImage.FromBitmap(Bitmap);

    public PixelBuffer Pixels => _pixels ??= new PixelBuffer(Bitmap.GetPixels(), Bitmap.Width, Bitmap.Height, Bitmap.RowBytes);

    public bool IsOpaque => _isOpaque ??= Pixels.IsOpaque();

    public long Bytes => 4L * key.Pixels.Width * key.Pixels.Height;

    public long LastFrame { get; set; }

    public bool IsDisposed { get; private set; }

    private SKBitmap Bitmap => _bitmap ??= Paint();

    public void Dispose()
    {
        IsDisposed = true;
        _image?.Dispose();
        _bitmap?.Dispose();
    }

    private SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(key.Pixels.Width, key.Pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(key.Pixels.Width / key.Size.X, key.Pixels.Height / key.Size.Y);
        Guard.Run((canvas, key), static job => job.key.Drawing.Paint(job.canvas, job.key.Size));
        bitmap.SetImmutable();
        return bitmap;
    }
}
