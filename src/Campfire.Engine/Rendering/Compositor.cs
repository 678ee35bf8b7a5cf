using System.Runtime.InteropServices;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>
/// Lays a frame's stamps on a surface, leaving out what an opaque one hides. In memory, a large frame is cut into bands of
/// rows that threads lay side by side, each stamp in each band that it crosses: a pixel is worked out the same in any band.
/// </summary>
internal sealed class Compositor : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostHelpers = 2;

    private static readonly Lazy<Crew> SharedCrew =
        new(() => new Crew(Math.Clamp((Environment.ProcessorCount / 2) - 1, 0, MostHelpers), "Compositor"));

    // Shared, a frame takes a quarter more processor time or so: the helpers' waking, and caches that each fills anew. So
    // only a heavy frame is shared, such as a crowd of turned pieces (12 to 13 million below), and not a full screen of
    // upright copies (about 6 million). The costs are near tenths of a nanosecond on the machines measured. Two bands to
    // a thread let one that finishes early take another's.
    private const long LeastCostToShare = 8_000_000;
    private const int BandsPerThread = 2;

    private readonly SKPaint _paint = new();
    private readonly SKPixmap _pixmap = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Crew _crew;
    private readonly bool _ownsCrew;
    private readonly Action<int> _blitBand;
    private long[] _rowCosts = [];
    private int[] _bandEdges = [];
    private PixelBuffer _target;
    private List<Stamp>? _frame;

    /// <param name="helpers">
    /// How many threads lay a large frame's stamps with this one, each over bands of rows of its own. By default it shares
    /// the process's crew: up to half the processors, at most three.
    /// </param>
    public Compositor(int? helpers = null)
    {
        (_crew, _ownsCrew) = helpers is { } count ? (new Crew(count, "Compositor"), true) : (SharedCrew.Value, false);
        _blitBand = BlitBand;
    }

    /// <summary>How many bands of rows the last frame was laid in, each by one thread; none on the GPU.</summary>
    public int Bands { get; private set; }

    /// <summary>How many drawings the last frame painted itself, rather than take them painted before or ahead.</summary>
    public int PaintedHere { get; private set; }

    /// <summary>Afterwards the list holds only what showed.</summary>
    public void Compose(List<Stamp> stamps, SKSurface surface)
    {
        DropHidden(stamps);
        PaintedHere = PaintPicturesAhead(stamps);
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(stamps))
        {
            if (stamp.Raster?.PaintOnce() == true)
            {
                PaintedHere++;
            }
        }

        if (!surface.PeekPixels(_pixmap) || _pixmap.ColorType != SKImageInfo.PlatformColorType || _pixmap.Width < Blitter.Lanes)
        {
            foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(stamps))
            {
                DrawWithSkia(surface.Canvas, stamp);
            }

            Bands = 0;
            return;
        }

        (_target, _frame) = (new PixelBuffer(_pixmap.GetPixels(), _pixmap.Width, _pixmap.Height, _pixmap.RowBytes), stamps);
        Bands = SplitIntoBands(stamps, _target.Height);
        _crew.Run(Bands, _blitBand);
        _frame = null;
    }

    public void Dispose()
    {
        if (_ownsCrew)
        {
            _crew.Dispose();
        }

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

    /// <summary>Cuts the rows into bands of about equal cost, and returns how many. A small frame is one band.</summary>
    private int SplitIntoBands(List<Stamp> stamps, int height)
    {
        if (_rowCosts.Length < height + 1)
        {
            _rowCosts = new long[height + 1];
        }

        // Each stamp adds its cost per row to the rows from its top, and takes it off again below its bottom.
        var costs = _rowCosts.AsSpan(0, height + 1);
        var total = 0L;
        costs.Clear();
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(stamps))
        {
            var (top, bottom) = (Math.Clamp(stamp.Area.Top, 0, height), Math.Clamp(stamp.Area.Bottom, 0, height));
            var perRow = CostPerPixel(stamp) * stamp.Area.Width;
            (costs[top], costs[bottom], total) = (costs[top] + perRow, costs[bottom] - perRow, total + (perRow * (bottom - top)));
        }

        var bands = total < LeastCostToShare || _crew.Size == 1 ? 1 : _crew.Size * BandsPerThread;
        if (_bandEdges.Length < bands + 1)
        {
            _bandEdges = new int[bands + 1];
        }

        var (band, perRowNow, sofar) = (1, 0L, 0L);
        _bandEdges[0] = 0;
        for (var y = 0; y < height && band < bands; y++)
        {
            perRowNow += costs[y];
            sofar += perRowNow;
            if (sofar * bands >= total * band)
            {
                _bandEdges[band++] = y + 1;
            }
        }

        while (band <= bands)
        {
            _bandEdges[band++] = height;
        }

        return bands;
    }

    /// <summary>What laying a pixel of the stamp costs, against the others; a filtered one costs the most by far.</summary>
    private static long CostPerPixel(in Stamp stamp) => stamp switch
    {
        { Raster: null, IsOpaque: true } => 1,
        { Raster: null } or { IsCopy: true, IsOpaque: true } => 2,
        { IsCopy: true } => 3,
        { IsSnapped: true } => 4,
        _ => 40,
    };

    private void BlitBand(int band)
    {
        var (top, bottom) = (_bandEdges[band], _bandEdges[band + 1]);
        foreach (ref readonly var stamp in CollectionsMarshal.AsSpan(_frame))
        {
            var area = stamp.Area;
            if (area.Top < bottom && area.Bottom > top)
            {
                Blit(_target, area.Top >= top && area.Bottom <= bottom
                    ? stamp
                    : stamp with { Area = area with { Top = Math.Max(area.Top, top), Bottom = Math.Min(area.Bottom, bottom) } });
            }
        }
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
