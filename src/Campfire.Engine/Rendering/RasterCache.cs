using SkiaSharp;

namespace Campfire.Engine;

/// <summary>
/// The painted drawings, bounded in bytes: those unused for longest go first, but each millisecond that a drawing took
/// to paint keeps it as if it had been used that many frames later. A backdrop thus outlasts a day's passing texts.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int FramesKeptPerMillisecond = 300;

    // A stand-in is at most twice as fine, which a bilinear filter still shows exactly.
    private const int FinestStandIn = 2;

    private static int _warmed;

    private readonly Dictionary<RasterKey, Raster> _rasters = [];
    private readonly Dictionary<(IDrawing Drawing, Vector2 Size), Raster> _paintedAhead = [];
    private readonly List<Raster> _order = [];

    public long Bytes { get; private set; }

    /// <summary>
    /// Once in a process, on a worker thread, trims a cache of its own to nothing: the first trim would otherwise compile
    /// its maps' generic code over these keys and its sort in the frame that needs it, several milliseconds.
    /// </summary>
    public static void WarmUp()
    {
        if (Interlocked.Exchange(ref _warmed, 1) == 0)
        {
            _ = Task.Run(static () =>
            {
                using var cache = new RasterCache();
                var drawing = new Box(Color.White);
                foreach (var side in (int[])[1, 2])
                {
                    var raster = cache.Get(new RasterKey(drawing, new Vector2(side), new SKSizeI(side, side)));
                    raster.PaintUnlessBegun();
                    cache.NoteAhead(raster);
                }

                cache.Trim(budget: 0, frame: 1);
            });
        }
    }

    public Raster Get(RasterKey key)
    {
        if (!_rasters.TryGetValue(key, out var raster))
        {
            _rasters[key] = raster = new Raster(key);
            Bytes += raster.Bytes;
        }

        return raster;
    }

    public Raster? Find(RasterKey key) => _rasters.GetValueOrDefault(key);

    /// <summary>Notes a raster that a node yet to show has had painted ahead, at the size at which it will rest.</summary>
    public void NoteAhead(Raster raster) => _paintedAhead[(raster.Key.Drawing, raster.Key.Size)] = raster;

    /// <summary>The drawing's latest raster painted ahead, if it is finer and begun.</summary>
    public Raster? FinerAhead(RasterKey key) =>
        _paintedAhead.GetValueOrDefault((key.Drawing, key.Size)) is { IsBegun: true, Key.Pixels: var pixels } raster
        && pixels.Width >= key.Pixels.Width && pixels.Height >= key.Pixels.Height
        && pixels.Width <= FinestStandIn * key.Pixels.Width && pixels.Height <= FinestStandIn * key.Pixels.Height
            ? raster
            : null;

    /// <summary>Trims below the budget, so that the sort is rare. What the frame showed is never dropped.</summary>
    public void Trim(long budget, long frame)
    {
        if (Bytes <= budget)
        {
            return;
        }

        foreach (var raster in LeastWorthKeeping(frame))
        {
            if (Bytes <= budget * 7 / 8)
            {
                break;
            }

            Drop(raster);
        }

        _order.Clear();
        _ = AheadPainter.Run(static () =>
        {
            NativeHeap.GiveBack();
            return true;
        });
    }

    public void Dispose() => _rasters.Values.ToList().ForEach(Drop);

    /// <summary>In a list kept for it, so that a trim allocates little and the first one compiles little.</summary>
    private List<Raster> LeastWorthKeeping(long frame)
    {
        _order.Clear();
        foreach (var raster in _rasters.Values)
        {
            if (raster.LastFrame != frame)
            {
                _order.Add(raster);
            }
        }

        _order.Sort(static (a, b) => KeptUntil(a).CompareTo(KeptUntil(b)));
        return _order;
    }

    private static double KeptUntil(Raster raster) => raster.LastFrame + (raster.PaintMilliseconds * FramesKeptPerMillisecond);

    private void Drop(Raster raster)
    {
        _rasters.Remove(raster.Key);
        if (_paintedAhead.GetValueOrDefault((raster.Key.Drawing, raster.Key.Size)) == raster)
        {
            _paintedAhead.Remove((raster.Key.Drawing, raster.Key.Size));
        }

        Bytes -= raster.Bytes;
        raster.Dispose();
    }
}
