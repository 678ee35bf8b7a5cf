using SkiaSharp;

namespace Campfire.Engine;

/// <summary>Draws the stage onto a surface, on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Color Bars = Color.Rgb(0x241711);

    private readonly Painter _painter = new();
    private readonly Compositor _compositor = new();
    private List<Stamp> _stamps = [];

    /// <summary>The pictures that the last frame showed, from the back to the front. They last until the next frame.</summary>
    public IEnumerable<(SKImage Image, SKRectI Area, bool IsOpaque)> Pictures =>
        from stamp in _stamps where stamp.Raster is not null select (stamp.Raster!.Image, stamp.Area, stamp.IsOpaque);

    public void Render(SKSurface surface, Viewport viewport)
    {
        _stamps = _painter.Begin(viewport, Bars);
        using (_painter.Clip(Stage.Bounds, viewport.CanvasToDevice))
        {
            Guard.Run((_painter, viewport), static frame =>
                Stage.Root.Draw(frame._painter, frame.viewport.CanvasToDevice, default, Color.White));
        }

        _compositor.Compose(_stamps, surface);
        _painter.End();
    }

    public void Dispose()
    {
        _compositor.Dispose();
        _painter.Dispose();
    }
}
