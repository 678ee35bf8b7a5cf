using SkiaSharp;

namespace Campfire.Engine;

/// <summary>Draws the stage onto a surface, on the GPU or in memory.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly Color Bars = Color.Rgb(0x241711);

    private readonly Painter _painter = new();
    private readonly Compositor _compositor;
    private readonly List<Stamp> _lastDrawn = [];
    private List<Stamp> _stamps = [];
    private (SKSurface? Surface, Viewport Viewport) _lastFrame;

    public Renderer()
        : this(helpers: null)
    {
    }

    /// <param name="helpers">How many threads help to lay a large frame, instead of the process's share of them.</param>
    internal Renderer(int? helpers) => _compositor = new Compositor(helpers);

    /// <summary>The pictures that the last frame showed, from the back to the front. They last until the next frame.</summary>
    public IEnumerable<(SKImage Image, SKRectI Area, bool IsOpaque)> Pictures =>
        from stamp in _stamps where stamp.Raster is not null select (stamp.Raster!.Image, stamp.Area, stamp.IsOpaque);

    /// <summary>How many bands of rows the last frame was laid in, side by side.</summary>
    internal int BandsInFrame => _compositor.Bands;

    /// <summary>How many drawings the last frame painted itself, such as texts shown for the first time.</summary>
    public int PaintedInFrame => _compositor.PaintedHere;

    /// <summary>
    /// Draws a frame, and returns the area of the surface that it changed. Where the surface still holds the frame before,
    /// only what differs from that one is drawn again, so that a screen at rest costs next to nothing.
    /// </summary>
    public SKRectI Render(SKSurface surface, Viewport viewport, bool keepsLastFrame = false)
    {
        _stamps = _painter.Begin(viewport, Bars);
        using (_painter.Clip(Stage.Bounds, viewport.CanvasToDevice))
        {
            Guard.Run((_painter, viewport), static frame =>
                Stage.Root.Draw(frame._painter, frame.viewport.CanvasToDevice, default, Color.White));
        }

        // Noted after every frame, drawn whole or not, since the next may be drawn over this one.
        var whole = SKRectI.Create(viewport.Width, viewport.Height);
        var isOver = keepsLastFrame && (surface, viewport) == _lastFrame;
        var changed = isOver ? Changes(_stamps, _lastDrawn, whole) : whole;
        _lastFrame = (surface, viewport);
        _lastDrawn.Clear();
        _lastDrawn.AddRange(_stamps);

        if (changed != whole)
        {
            LimitTo(_stamps, changed);
        }

        _compositor.Compose(_stamps, surface);
        _painter.End();
        return changed;
    }

    public void Dispose()
    {
        _compositor.Dispose();
        _painter.Dispose();
    }

    /// <summary>
    /// Where the two frames differ at one step, both areas of that step. A pixel outside them is covered by the same steps
    /// in the same order, so it keeps its colour. Widened to whole blitter steps, which it needs.
    /// </summary>
    private static SKRectI Changes(List<Stamp> now, List<Stamp> before, SKRectI whole)
    {
        var changed = SKRectI.Empty;
        for (var i = 0; i < Math.Max(now.Count, before.Count); i++)
        {
            var (next, last) = (i < now.Count ? now[i] : default, i < before.Count ? before[i] : default);
            if (!next.Equals(last))
            {
                changed = Union(Union(changed, next.Area), last.Area);
            }
        }

        if (changed.IsEmpty)
        {
            return SKRectI.Empty;
        }

        var left = changed.Left / Blitter.Lanes * Blitter.Lanes;
        var right = Math.Max(changed.Right, left + Blitter.Lanes);
        right = Math.Min(whole.Right, (right + Blitter.Lanes - 1) / Blitter.Lanes * Blitter.Lanes);
        return SKRectI.Intersect(whole, new SKRectI(Math.Max(0, Math.Min(left, right - Blitter.Lanes)), changed.Top, right, changed.Bottom));
    }

    private static SKRectI Union(SKRectI area, SKRectI other) =>
        other.IsEmpty ? area : area.IsEmpty ? other : SKRectI.Union(area, other);

    private static void LimitTo(List<Stamp> stamps, SKRectI area)
    {
        for (var i = 0; i < stamps.Count; i++)
        {
            stamps[i] = stamps[i] with { Area = SKRectI.Intersect(stamps[i].Area, area) };
        }
    }
}
