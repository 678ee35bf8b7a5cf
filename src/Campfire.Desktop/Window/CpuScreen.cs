/*
 * Wraps the pixel buffer that SDL keeps for the window in a Skia surface, so that drawing lands in
 * it without a copy. Begin fetches the buffer and rebuilds the wrapper only when address, pitch or
 * size differ; Present then has SDL show the changed area. Draw only on what the latest Begin
 * returned, since an older wrapper may point at freed pixels.
 */
using SkiaSharp;

namespace Campfire.Desktop;

/// <summary>Draws straight into the window's own pixel buffer.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SKSurface? _surface;
    private (nint Pixels, int Pitch, Viewport Viewport) _wrapped;

    public string Description => "cpu";

    public bool KeepsLastFrame => true;

    public SKSurface? Begin(out Viewport viewport)
    {
        // Fetched every frame, because a resize frees the previous one.
        var buffer = SDL_GetWindowSurface(window);
        if (buffer is null)
        {
            throw new LaunchException($"无法在窗口中绘制：{SDL_GetError()}");
        }

        viewport = new Viewport(buffer->w, buffer->h);
        if (_wrapped != (buffer->pixels, buffer->pitch, viewport))
        {
            _wrapped = (buffer->pixels, buffer->pitch, viewport);
            // Frees only Skia's wrapper; the pixels belong to SDL.
            _surface?.Dispose();
            var info = new SKImageInfo(buffer->w, buffer->h, ColorType(buffer->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(info, buffer->pixels, buffer->pitch);
        }

        return _surface;
    }

    public void Present(SKRectI changed)
    {
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_UpdateWindowSurfaceRects(window, &area, 1);
    }

    public void Dispose() => _surface?.Dispose();

    /// <summary>
    /// SDL names packed channels from the highest bits down, Skia by their order in memory: on a
    /// little-endian machine ARGB8888 lies as B, G, R, A, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException($"不支持这块屏幕的颜色格式（{format}），请改用 24 位色。"),
    };
}
