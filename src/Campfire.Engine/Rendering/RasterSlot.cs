using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A graphic's memory of what it drew last. It saves a cache lookup, and tells a size in motion from one at rest.</summary>
public struct RasterSlot
{
    internal Raster? Raster;
    internal SKSizeI Wanted;
    internal int FramesAtRest;
}
