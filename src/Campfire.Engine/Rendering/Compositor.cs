using System.Runtime.InteropServices;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>Lays a frame's stamps on a surface, leaving out what an opaque one hides.</summary>
internal sealed class Compositor : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKPixmap _pixmap = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    /// <summary>How many drawings the last frame painted itself, rather than take them painted before or ahead.</summary>
    public int PaintedHere { get; private set; }

    /// <summary>Afterwards the list holds only what showed.</summary>
    public void Compose(List<Stamp> stamps, SKSurface surface)
    {
        DropHidden(stamps);
        PaintedHere = PaintPicturesAhead(stamps);
        var canvas = surface.Canvas;
        PixelBuffer? memory =
            surface.PeekPixels(_pixmap) && _pixmap.ColorType == SKImageInfo.PlatformColorType && _pixmap.Width >= Blitter.Lanes
            ? new PixelBuffer(_pixmap.GetPixels(), _pixmap.Width, _pixmap.Height, _pixmap.RowBytes)
            : null;
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(stamps))
        {
            if (stamp.Raster?.PaintOnce() == true)
            {
                PaintedHere++;
            }

            if (memory is { } target && (stamp.Raster is not null || stamp.Area.Width >= Blitter.Lanes))
            {
                Blit(target, stamp);
            }
            else
            {
                DrawWithSkia(canvas, stamp);
            }
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        _pixmap.Dispose();
    }

    /// <summary>
    /// Goes from the front to the back, holding each stamp against the cover of the opaque ones before it: the largest of
    /// them, grown by each that continues it to a larger rectangle, such as a backdrop and the panel below it.
    /// </summary>
    private static void DropHidden(List<Stamp> stamps)
    {
        var cover = SKRectI.Empty;
        for (var i = stamps.Count - 1; i >= 0; i--)
        {
            var stamp = stamps[i];
            stamps[i] = stamp with { Area = Uncovered(stamp.Area, cover) };
            if (PixelsIn(stamps[i].Area) > 0 && stamp.IsOpaque)
            {
                cover = Grown(cover, stamp.Area);
            }
        }

        stamps.RemoveAll(static stamp => PixelsIn(stamp.Area) == 0);
    }

    /// <summary>The larger of the two, or both where they meet along a whole side.</summary>
    private static SKRectI Grown(SKRectI cover, SKRectI opaque)
    {
        var isBeside = (cover.Left == opaque.Left && cover.Right == opaque.Right && opaque.Top <= cover.Bottom && opaque.Bottom >= cover.Top)
            || (cover.Top == opaque.Top && cover.Bottom == opaque.Bottom && opaque.Left <= cover.Right && opaque.Right >= cover.Left);
        return isBeside ? SKRectI.Union(cover, opaque) : PixelsIn(opaque) > PixelsIn(cover) ? opaque : cover;
    }

    /// <summary>The area less its upper or lower part, where the cover spans that.</summary>
    private static SKRectI Uncovered(SKRectI area, SKRectI cover) =>
        cover.Left > area.Left || cover.Right < area.Right ? area
        : cover.Top <= area.Top ? area with { Top = Math.Max(area.Top, cover.Bottom) }
        : cover.Bottom >= area.Bottom ? area with { Bottom = Math.Min(area.Bottom, cover.Top) }
        : area;

    /// <summary>
    /// A new board or popup brings many pictures at once. The painter thread takes them from the front while this one takes
    /// them from the back, each leaving what the other has begun, so that the two meet in the middle.
    /// </summary>
    /// <returns>How many this thread painted.</returns>
    private static int PaintPicturesAhead(List<Stamp> stamps)
    {
        var (first, count) = ((Raster?)null, 0);
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(stamps))
        {
            if (stamp.Raster is { IsPainted: false, CanPaintAhead: true } raster && raster != first)
            {
                (first, count) = (first ?? raster, count + 1);
                if (count == 2)
                {
                    first.PaintAhead();
                }

                if (count > 1)
                {
                    raster.PaintAhead();
                }
            }
        }

        var all = CollectionsMarshal.AsSpan(stamps);
        var painted = 0;
        for (var i = all.Length - 1; i >= 0 && count > 1; i--)
        {
            painted += all[i].Raster?.PaintUnlessBegun() == true ? 1 : 0;
        }

        return painted;
    }

    private static int PixelsIn(SKRectI area) => Math.Max(0, area.Width) * Math.Max(0, area.Height);

    private static void Blit(PixelBuffer target, in Stamp stamp)
    {
        var area = stamp.Area;
        if (stamp.Raster is not { } raster)
        {
            Blitter.Fill(target, area, stamp.Color);
        }
        else if (stamp is { IsCopy: true, Color.A: >= 1, Area.Width: >= Blitter.Lanes })
        {
            Blitter.Copy(raster.Pixels, target, area, Corner(stamp), raster.IsOpaque);
        }
        else if (stamp is { IsSnapped: true, Area.Width: >= Blitter.Lanes })
        {
            Blitter.CopyTinted(raster.Pixels, target, area, Corner(stamp), stamp.Color);
        }
        else if (Matrix3x2.Invert(stamp.ToDevice, out var toSource))
        {
            Blitter.Draw(raster.Pixels, target, area, toSource, stamp.Color);
        }
    }

    private static SKPointI Corner(in Stamp stamp) => new((int)stamp.ToDevice.M31, (int)stamp.ToDevice.M32);

    private void DrawWithSkia(SKCanvas canvas, in Stamp stamp)
    {
        if (stamp.Raster is not { } raster)
        {
            _paint.Color = stamp.Color.ToSkia();
            canvas.DrawRect(stamp.Area, _paint);
            return;
        }

        var matrix = stamp.ToDevice;
        _paint.Color = Color.White.WithAlpha(stamp.Color.A).ToSkia();
        _paint.ColorFilter = TintFilter(stamp.Color.WithAlpha(1).ToSkia());
        _paint.BlendMode = stamp.IsOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        canvas.Save();
        canvas.ClipRect(stamp.Area);
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        canvas.DrawImage(raster.Image, 0, 0, stamp.IsSnapped ? SKSamplingOptions.Default : Smooth, _paint);
        canvas.Restore();
        (_paint.ColorFilter, _paint.BlendMode) = (null, SKBlendMode.SrcOver);
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        if (!_tints.TryGetValue(tint, out var filter))
        {
            if (_tints.Count == byte.MaxValue)
            {
                _tints.Clear();
            }

            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }
}
