using SkiaSharp;

namespace Campfire.Engine;

/// <summary>What graphics draw with. Drawings are painted once at device size and then copied, snapped to whole pixels.</summary>
public sealed class Painter : IDisposable
{
    private const int FramesToRest = 3;
    private const float MostUpscale = 1.25f;
    private const int LargestRaster = 8192;
    private const long LeastCacheBytes = 16 << 20;
    private const int CachedScreens = 8;

    // Pieces that are always filtered get a finer raster, to stay as sharp as the copied pictures around them.
    private const float MovingDetail = 1.5f;

    private readonly RasterCache _cache = new();
    private readonly List<Stamp> _stamps = [];
    private SKRectI _clip;
    private float _viewScale;
    private long _frame;

    public Painter() => RasterCache.WarmUp();

    /// <summary>Shows a drawing in a rectangle of a node's space. The slot belongs to the caller, one for each picture it shows.</summary>
    public void Draw(IDrawing drawing, Rect rect, in Matrix3x2 toDevice, Color color, ref RasterSlot slot)
    {
        var bounds = rect.Transform(toDevice);
        var area = VisibleArea(bounds);
        if (color.A <= 0 || rect.IsEmpty || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var wanted = KeyOf(drawing, rect.Size, ScaleOf(toDevice));
        var raster = Use(Resolve(wanted, ref slot));
        if (raster.Key.Pixels == wanted.Pixels && toDevice is { M12: 0, M21: 0, M11: > 0, M22: < 0 })
        {
            var corner = Vector2.Round(bounds.Min);
            var place = SKRectI.Create((int)corner.X, (int)corner.Y, wanted.Pixels.Width, wanted.Pixels.Height);
            _stamps.Add(new Stamp(SKRectI.Intersect(_clip, place), color, raster, Matrix3x2.CreateTranslation(corner), IsSnapped: true));
        }
        else
        {
            _stamps.Add(new Stamp(area, color, raster, RasterToLocal(raster, rect) * toDevice));
        }
    }

    /// <summary>
    /// Shows a piece that moves within its node, such as a limb or a particle. It is never snapped, so slow motion stays
    /// smooth, and <paramref name="motion"/> may squash it without having it painted again.
    /// </summary>
    public void DrawMoving(IDrawing drawing, Rect rect, in Matrix3x2 motion, in DrawState state, ref RasterSlot slot)
    {
        var toDevice = motion * state.ToDevice;
        var area = VisibleArea(rect.Transform(toDevice));
        if (state.Color.A > 0 && !rect.IsEmpty && area.Width > 0 && area.Height > 0)
        {
            var raster = Use(Resolve(KeyOf(drawing, rect.Size, ScaleOf(state.ToDevice) * MovingDetail), ref slot));
            _stamps.Add(new Stamp(area, state.Color, raster, RasterToLocal(raster, rect) * toDevice));
        }
    }

    /// <summary>Fills the upright bounds of a rectangle with one colour. A clear colour, such as a flash at rest, leaves no step.</summary>
    public void Fill(Rect rect, in Matrix3x2 toDevice, Color color)
    {
        if (color.A > 0)
        {
            _stamps.Add(new Stamp(Snap(rect.Transform(toDevice)), color));
        }
    }

    /// <summary>Limits drawing to the upright bounds of a rectangle until the result is disposed.</summary>
    public ClipScope Clip(Rect rect, in Matrix3x2 toDevice)
    {
        var scope = new ClipScope(this, _clip);
        _clip = Snap(rect.Transform(toDevice));
        return scope;
    }

    public void Dispose() => _cache.Dispose();

    /// <summary>Starts a frame. The list fills with what is drawn, from the back to the front.</summary>
    internal List<Stamp> Begin(Viewport viewport, Color background)
    {
        (_clip, _viewScale) = (SKRectI.Create(viewport.Width, viewport.Height), viewport.Scale);
        _frame++;
        _stamps.Clear();
        while (Prepaint.TryTake(out Prepaint.Ahead picture))
        {
            var scale = ScaleOf(picture.IsToDevice ? picture.Transform : picture.Transform * viewport.CanvasToDevice);
            Use(_cache.Get(KeyOf(picture.Drawing, picture.Size, scale))).PaintAhead();
        }

        while (Prepaint.TryTake(out Prepaint.WaitingNode waiting))
        {
            PaintAhead(waiting, viewport.CanvasToDevice);
        }

        _stamps.Add(new Stamp(_clip, background));
        return _stamps;
    }

    internal void End()
    {
        var screenBytes = (long)(4 * Stage.Width * Stage.Height * _viewScale * _viewScale);
        _cache.Trim(Math.Max(LeastCacheBytes, CachedScreens * screenBytes), _frame);
    }

    /// <summary>Draws a subtree that is yet to show, for its pictures alone: none of it stays in the frame.</summary>
    private void PaintAhead(Prepaint.WaitingNode waiting, in Matrix3x2 canvasToDevice)
    {
        if (waiting.Node.IsDestroyed)
        {
            return;
        }

        Guard.Run((Painter: this, waiting, ToDevice: waiting.ParentToCanvas * canvasToDevice), static job =>
            job.waiting.Node.DrawAhead(job.Painter, job.ToDevice, job.waiting.ParentRect));
        foreach (var stamp in _stamps)
        {
            if (stamp.Raster is { } raster)
            {
                _cache.NoteAhead(raster);
                raster.PaintAhead();
            }
        }

        _stamps.Clear();
    }

    private static RasterKey KeyOf(IDrawing drawing, Vector2 size, Vector2 scale) => new(drawing, size, PixelSize(size * scale));

    private static SKSizeI PixelSize(Vector2 size) =>
        new(Math.Clamp((int)(size.X + 0.51f), 1, LargestRaster), Math.Clamp((int)(size.Y + 0.51f), 1, LargestRaster));

    private static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static Matrix3x2 RasterToLocal(Raster raster, Rect rect) =>
        new(rect.Width / raster.Key.Pixels.Width, 0, 0, -rect.Height / raster.Key.Pixels.Height, rect.Min.X, rect.Max.Y);

    /// <summary>The whole pixels within the clip that the bounds touch.</summary>
    private SKRectI VisibleArea(Rect bounds) => SKRectI.Intersect(_clip, SKRectI.Ceiling(WithinClip(bounds), true));

    /// <summary>The bounds within the clip, rounded to whole pixels.</summary>
    private SKRectI Snap(Rect bounds) => SKRectI.Intersect(_clip, SKRectI.Round(WithinClip(bounds)));

    /// <summary>
    /// Only the part within the clip can show. Cutting the bounds down to it first keeps a huge or NaN size or position,
    /// which would overflow whole pixels, from ever reaching them: such bounds show nothing or what the clip holds.
    /// </summary>
    private SKRect WithinClip(Rect bounds)
    {
        var within = new SKRect(
            MathF.Max(bounds.Min.X, _clip.Left), MathF.Max(bounds.Min.Y, _clip.Top),
            MathF.Min(bounds.Max.X, _clip.Right), MathF.Min(bounds.Max.Y, _clip.Bottom));
        return within.Left <= within.Right && within.Top <= within.Bottom ? within : SKRect.Empty;
    }

    private Raster Use(Raster raster)
    {
        raster.LastFrame = _frame;
        return raster;
    }

    /// <summary>While a scale is in motion the last raster is stretched; it is painted anew once the size rests.</summary>
    private Raster Resolve(RasterKey wanted, ref RasterSlot slot)
    {
        var (drawing, size, pixels) = (wanted.Drawing, wanted.Size, wanted.Pixels);
        slot.FramesAtRest = slot.Wanted == pixels ? Math.Min(slot.FramesAtRest + 1, FramesToRest) : 0;
        slot.Wanted = pixels;
        if (slot.Raster is not { IsDisposed: false } last || last.Key.Size != size || !last.Key.Drawing.Equals(drawing))
        {
            return slot.Raster = Fresh(wanted);
        }

        if (last.Key.Pixels != pixels && slot.FramesAtRest == FramesToRest)
        {
            return slot.Raster = _cache.Get(wanted);
        }

        if (last.Key.Pixels != pixels && last.LastFrame < _frame - 1)
        {
            return slot.Raster = Fresh(wanted);
        }

        if (pixels.Width > last.Key.Pixels.Width * MostUpscale)
        {
            var unscaled = KeyOf(drawing, size, new Vector2(_viewScale));
            return slot.Raster = _cache.Get(unscaled.Pixels.Width > pixels.Width ? unscaled : wanted);
        }

        return last;
    }

    /// <summary>
    /// For a drawing that appears, or reappears, at a new size: the raster of that size if there is one, or else a finer
    /// one painted ahead, such as at the resting size of a popup that opens growing. That stands in until the size rests.
    /// </summary>
    private Raster Fresh(RasterKey key) => _cache.Find(key) ?? _cache.FinerAhead(key) ?? _cache.Get(key);

    public readonly struct ClipScope(Painter? painter, SKRectI outer) : IDisposable
    {
        public void Dispose() => painter?._clip = outer;
    }
}
