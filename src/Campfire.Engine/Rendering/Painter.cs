using SkiaSharp;

namespace Campfire.Engine;

/// <summary>What graphics draw with. Drawings are painted once at device size and then copied, snapped to whole pixels.</summary>
public sealed class Painter : IDisposable
{
    private const int FramesToRest = 3;
    private const float MostUpscale = 1.25f;
    private const int LargestRaster = 8192;
    private const long LeastCacheBytes = 24 << 20;
    private const int CachedScreens = 8;

    // Pieces that are always filtered get a finer raster, to stay as sharp as the copied pictures around them.
    private const float MovingDetail = 1.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache _cache = new();
    private readonly SKPaint _paint = new();
    private readonly SKPixmap _pixmap = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private PixelBuffer? _target;
    private SKRectI _clip;
    private float _viewScale;
    private long _frame;

    /// <summary>In device pixels, for what no drawing can express. Leave its state as it was found.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>How many pictures the last frame showed.</summary>
    public int PictureCount { get; private set; }

    /// <summary>Shows a drawing in a rectangle of a node's space. The slot belongs to the caller, one for each picture it shows.</summary>
    public void Draw(IDrawing drawing, Rect rect, in Matrix3x2 toDevice, Color color, ref RasterSlot slot)
    {
        var bounds = rect.Transform(toDevice);
        var area = VisibleArea(bounds);
        if (color.A <= 0 || rect.IsEmpty || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var wanted = PixelSize(rect.Size * ScaleOf(toDevice));
        var raster = Use(Resolve(drawing, rect.Size, wanted, ref slot));
        if (raster.Key.Pixels == wanted && toDevice is { M12: 0, M21: 0, M11: > 0, M22: < 0 })
        {
            Copy(raster, new Vector2(MathF.Round(bounds.Min.X), MathF.Round(bounds.Min.Y)), color);
            return;
        }

        DrawTransformed(raster, RasterToLocal(raster, rect) * toDevice, area, color);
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
            var raster = Use(Resolve(drawing, rect.Size, PixelSize(rect.Size * ScaleOf(state.ToDevice) * MovingDetail), ref slot));
            DrawTransformed(raster, RasterToLocal(raster, rect) * toDevice, area, state.Color);
        }
    }

    /// <summary>Fills the upright bounds of a rectangle with one colour.</summary>
    public void Fill(Rect rect, in Matrix3x2 toDevice, Color color)
    {
        _paint.Color = color.ToSkia();
        Canvas.DrawRect(Snap(rect.Transform(toDevice)), _paint);
    }

    /// <summary>Limits drawing to the upright bounds of a rectangle until the result is disposed.</summary>
    public ClipScope Clip(Rect rect, in Matrix3x2 toDevice)
    {
        var scope = new ClipScope(this, _clip);
        _clip = SKRectI.Intersect(_clip, Snap(rect.Transform(toDevice)));
        Canvas.Save();
        Canvas.ClipRect(_clip);
        return scope;
    }

    public void Dispose()
    {
        _cache.Dispose();
        _paint.Dispose();
        _pixmap.Dispose();
    }

    internal void Begin(SKSurface surface, Viewport viewport)
    {
        Canvas = surface.Canvas;
        _target = surface.PeekPixels(_pixmap) && _pixmap.ColorType == SKImageInfo.PlatformColorType
            ? new PixelBuffer(_pixmap.GetPixels(), _pixmap.Width, _pixmap.Height, _pixmap.RowBytes)
            : null;
        _clip = SKRectI.Create(viewport.Width, viewport.Height);
        (_viewScale, PictureCount) = (viewport.Scale, 0);
        _frame++;
    }

    internal void End()
    {
        var screenBytes = (long)(4 * Stage.Width * Stage.Height * _viewScale * _viewScale);
        _cache.Trim(Math.Max(LeastCacheBytes, CachedScreens * screenBytes), _frame);
    }

    private static SKRectI Snap(Rect bounds) => SKRectI.Round(new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y));

    private static SKSizeI PixelSize(Vector2 size) =>
        new(Math.Clamp((int)(size.X + 0.51f), 1, LargestRaster), Math.Clamp((int)(size.Y + 0.51f), 1, LargestRaster));

    private static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static Matrix3x2 RasterToLocal(Raster raster, Rect rect) =>
        new(rect.Width / raster.Pixels.Width, 0, 0, -rect.Height / raster.Pixels.Height, rect.Min.X, rect.Max.Y);

    private SKRectI VisibleArea(Rect bounds) =>
        SKRectI.Intersect(_clip, SKRectI.Ceiling(new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y), true));

    private Raster Use(Raster raster)
    {
        raster.LastFrame = _frame;
        PictureCount++;
        return raster;
    }

    /// <summary>While a scale is in motion the last raster is stretched; it is painted anew once the size rests.</summary>
    private Raster Resolve(IDrawing drawing, Vector2 size, SKSizeI wanted, ref RasterSlot slot)
    {
        slot.FramesAtRest = slot.Wanted == wanted ? Math.Min(slot.FramesAtRest + 1, FramesToRest) : 0;
        slot.Wanted = wanted;
        if (slot.Raster is not { IsDisposed: false } last || last.Key.Size != size || !last.Key.Drawing.Equals(drawing))
        {
            return slot.Raster = _cache.Get(new RasterKey(drawing, size, wanted));
        }

        if (last.Key.Pixels != wanted && (slot.FramesAtRest == FramesToRest || last.LastFrame < _frame - 1))
        {
            return slot.Raster = _cache.Get(new RasterKey(drawing, size, wanted));
        }

        if (wanted.Width > last.Pixels.Width * MostUpscale)
        {
            var unscaled = PixelSize(size * _viewScale);
            return slot.Raster = _cache.Get(new RasterKey(drawing, size, unscaled.Width > wanted.Width ? unscaled : wanted));
        }

        return last;
    }

    private void Copy(Raster raster, Vector2 corner, Color color)
    {
        if (color is not { R: 1, G: 1, B: 1 })
        {
            var area = SKRectI.Create((int)corner.X, (int)corner.Y, raster.Pixels.Width, raster.Pixels.Height);
            DrawTransformed(raster, Matrix3x2.CreateTranslation(corner), SKRectI.Intersect(_clip, area), color);
            return;
        }

        _paint.Color = color.ToSkia();
        _paint.BlendMode = raster.IsOpaque && color.A >= 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        Canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default, _paint);
        _paint.BlendMode = SKBlendMode.SrcOver;
    }

    private void DrawTransformed(Raster raster, in Matrix3x2 toDevice, SKRectI area, Color color)
    {
        if (_target is { } target)
        {
            if (Matrix3x2.Invert(toDevice, out var toSource))
            {
                Blitter.Draw(raster.Pixels, target, area, toSource, color);
            }

            return;
        }

        _paint.Color = Color.White.WithAlpha(color.A).ToSkia();
        _paint.ColorFilter = TintFilter(color.WithAlpha(1).ToSkia());
        Canvas.SetMatrix(new SKMatrix(toDevice.M11, toDevice.M21, toDevice.M31, toDevice.M12, toDevice.M22, toDevice.M32, 0, 0, 1));
        Canvas.DrawImage(raster.Image, 0, 0, Smooth, _paint);
        Canvas.ResetMatrix();
        _paint.ColorFilter = null;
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

    public readonly struct ClipScope(Painter? painter, SKRectI outer) : IDisposable
    {
        public void Dispose()
        {
            if (painter is not null)
            {
                painter._clip = outer;
                painter.Canvas.Restore();
            }
        }
    }
}
