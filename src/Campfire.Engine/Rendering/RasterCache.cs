namespace Campfire.Engine;

/// <summary>The painted drawings, bounded in bytes: those unused for longest go first.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<RasterKey, Raster> _rasters = [];

    public long Bytes { get; private set; }

    public Raster Get(RasterKey key)
    {
        if (!_rasters.TryGetValue(key, out var raster))
        {
            _rasters[key] = raster = new Raster(key);
            Bytes += raster.Bytes;
        }

        return raster;
    }

    /// <summary>Trims well below the budget, so that the sort is rare. What the frame showed is never dropped.</summary>
    public void Trim(long budget, long frame)
    {
        if (Bytes <= budget)
        {
            return;
        }

        foreach (var raster in _rasters.Values.OrderBy(static raster => raster.LastFrame).ToArray())
        {
            if (Bytes <= budget * 3 / 4 || raster.LastFrame == frame)
            {
                break;
            }

            Drop(raster);
        }
    }

    public void Dispose() => _rasters.Values.ToList().ForEach(Drop);

    private void Drop(Raster raster)
    {
        _rasters.Remove(raster.Key);
        Bytes -= raster.Bytes;
        raster.Dispose();
    }
}
