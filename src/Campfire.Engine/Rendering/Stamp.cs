using SkiaSharp;

namespace Campfire.Engine;

/// <summary>One step of a frame: a raster, or else a plain colour, laid over an area of the surface.</summary>
/// <param name="IsSnapped">The raster lies upright on whole pixels, so it needs no filtering.</param>
internal readonly record struct Stamp(
    SKRectI Area, Color Color, Raster? Raster = null, Matrix3x2 ToDevice = default, bool IsSnapped = false)
{
    public bool IsCopy => IsSnapped && Color is { R: 1, G: 1, B: 1 };

    /// <summary>Whether it is known that nothing under its area shows.</summary>
    public bool IsOpaque => Color.A >= 1 && (Raster is null || (IsCopy && Raster.IsOpaque));
}
