using SkiaSharp;

namespace Campfire.Engine;

/// <summary>Draws the stage onto a surface, on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Bars = new(0x24, 0x17, 0x11);

    private readonly Painter _painter = new();

    /// <summary>How many pictures the last frame showed.</summary>
    public int PictureCount => _painter.PictureCount;

    public void Render(SKSurface surface, Viewport viewport)
    {
        _painter.Begin(surface, viewport);
        _painter.Canvas.Clear(Bars);
        using (_painter.Clip(Stage.Bounds, viewport.CanvasToDevice))
        {
            Guard.Run((_painter, viewport), static frame =>
                Stage.Root.Draw(frame._painter, frame.viewport.CanvasToDevice, default, Color.White));
        }

        _painter.End();
    }

    public void Dispose() => _painter.Dispose();
}
