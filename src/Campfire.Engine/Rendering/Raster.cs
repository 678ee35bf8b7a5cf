using System.Diagnostics;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A drawing at one size in device pixels. It is painted only when it is about to show, or ahead of that.</summary>
internal sealed class Raster(RasterKey key) : IDisposable
{
    // Whoever takes a picture painted ahead first paints it: the painter's thread, or the frame's when it gets there sooner.
    private const int Unclaimed = 0;
    private const int Claimed = 1;

    private SKBitmap? _bitmap;
    private SKImage? _image;
    private Task<Painted?>? _ahead;
    private SKBitmap? _aheadBitmap;
    private int _claim;
    private double _paintMilliseconds;

    public RasterKey Key => key;

    public SKImage Image => _image ??= SKImage.FromBitmap(_bitmap);

    public PixelBuffer Pixels { get; private set; }

    /// <summary>False until it is painted.</summary>
    public bool IsOpaque { get; private set; }

    public bool IsPainted => _bitmap is not null;

    /// <summary>Painted, or being painted ahead.</summary>
    public bool IsBegun => _bitmap is not null || _ahead is not null;

    /// <summary>What painting it cost, which is what dropping it would cost again. Known once painted, also ahead.</summary>
    public double PaintMilliseconds =>
        _ahead is { IsCompletedSuccessfully: true, Result: { } painted } ? painted.Milliseconds : _paintMilliseconds;

    public long Bytes => 4L * key.Pixels.Width * key.Pixels.Height;

    public long LastFrame { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// Whether its drawing may be painted on another thread while the game goes on: pictures, boxes and texts, which read
    /// nothing that the frame changes. A text with pictures among its letters stays on the frame's thread.
    /// </summary>
    public bool CanPaintAhead => key.Drawing is Sprite or Box || key.Drawing is TextLayout { HasPictures: false };

    /// <summary>Starts painting it on another thread; the frame that shows it takes the result, or the work if not yet begun.</summary>
    public void PaintAhead()
    {
        if (_bitmap is null && _ahead is null && !IsDisposed && CanPaintAhead)
        {
            var bitmap = _aheadBitmap = NewBitmap(key);
            _ahead = AheadPainter.Run(() => Interlocked.Exchange(ref _claim, Claimed) == Unclaimed ? TryPaintOffFrame(key, bitmap) : null);
        }
    }

    /// <summary>
    /// Paints it here, unless the painter's thread has begun it: the frame shares the work of a new screen. True when it was
    /// painted here.
    /// </summary>
    public bool PaintUnlessBegun()
    {
        if (_bitmap is null && (_ahead is null || Interlocked.CompareExchange(ref _claim, Claimed, Unclaimed) == Unclaimed))
        {
            var bitmap = _ahead is null ? NewBitmap(key) : _aheadBitmap!;
            (_ahead, _aheadBitmap) = (null, null);
            Publish(Paint(key, bitmap, offFrame: false));
            return true;
        }

        return false;
    }

    /// <summary>
    /// Paints it before it shows. The frame waits only for a picture that the painter's thread has begun, never behind the
    /// others queued there, such as the backdrops and notices of a coming night. True when it was painted here.
    /// </summary>
    public bool PaintOnce()
    {
        if (PaintUnlessBegun())
        {
            return true;
        }

        if (_bitmap is not null)
        {
            return false;
        }

        var painted = _ahead!.Result;
        (_ahead, _aheadBitmap) = (null, null);
        Publish(painted ?? Paint(key, NewBitmap(key), offFrame: false));
        return painted is null;
    }

    /// <summary>Its pixels are freed on the painter's thread, after any painting ahead: a trim drops dozens at once.</summary>
    public void Dispose()
    {
        var (ahead, image, bitmap) = (_ahead, _image, _bitmap);
        (IsDisposed, _ahead, _aheadBitmap, _image, _bitmap) = (true, null, null, null, null);
        if (ahead is not null || image is not null || bitmap is not null)
        {
            AheadPainter.Run(() =>
            {
                ahead?.Result?.Bitmap.Dispose();
                image?.Dispose();
                bitmap?.Dispose();
                return true;
            });
        }
    }

    /// <summary>Made on the frame's thread, so that the pixels that stay come from its memory.</summary>
    private static SKBitmap NewBitmap(RasterKey key) =>
        new(Math.Max(key.Pixels.Width, Blitter.LeastSourceSide), Math.Max(key.Pixels.Height, Blitter.LeastSourceSide));

    private static Painted Paint(RasterKey key, SKBitmap bitmap, bool offFrame)
    {
        var started = Stopwatch.GetTimestamp();
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(key.Pixels.Width / key.Size.X, key.Pixels.Height / key.Size.Y);
            if (offFrame && key.Drawing is Sprite sprite)
            {
                sprite.PaintOffFrame(canvas, key.Size);
            }
            else if (offFrame)
            {
                key.Drawing.Paint(canvas, key.Size);
            }
            else
            {
                Guard.Run((canvas, key), static job => job.key.Drawing.Paint(job.canvas, job.key.Size));
            }
        }

        bitmap.SetImmutable();
        var pixels = new PixelBuffer(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes);
        return new Painted(bitmap, pixels, pixels.IsOpaque(), Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    /// <summary>A failure here is left for the frame to meet again, where it is logged.</summary>
    private static Painted? TryPaintOffFrame(RasterKey key, SKBitmap bitmap)
    {
        try
        {
            return Paint(key, bitmap, offFrame: true);
        }
        catch (Exception)
        {
            bitmap.Dispose();
            return null;
        }
    }

    private void Publish(Painted painted) =>
        (_bitmap, Pixels, IsOpaque, _paintMilliseconds) = (painted.Bitmap, painted.Pixels, painted.IsOpaque, painted.Milliseconds);

    private sealed record Painted(SKBitmap Bitmap, PixelBuffer Pixels, bool IsOpaque, double Milliseconds);
}
