using SkiaSharp;

namespace Campfire.Engine;

/// <summary>Something that never changes its look, so that it is painted once for each size and then copied.</summary>
public interface IDrawing
{
    /// <summary>Paints into the rectangle from (0, 0) to <paramref name="size"/>, in canvas units with y down.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}
