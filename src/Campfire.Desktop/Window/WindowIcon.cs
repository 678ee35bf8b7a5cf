/*
 * Decodes the icon sprite's encoded image and hands it to SDL as the window's icon; a missing
 * bundle or sprite, or empty data, leaves the icon unset.
 */
using SkiaSharp;

namespace Campfire.Desktop;

internal static unsafe class WindowIcon
{
    /// <summary>Read from the package, because the game copies its bundles only once the window is open.</summary>
    public static void Apply(SDL_Window* window)
    {
        var bundle = AssetBundle.LoadFromFile(Path.Combine(App.PackagePath, "AB", "app.ab"));
        if (bundle?.LoadAsset<Sprite>("icon") is not { Encoded: [_, ..] png })
        {
            return;
        }

        var format = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(png, format);
        if (bitmap is not null)
        {
            // The SDL surface borrows the bitmap's pixels, so the bitmap has to outlive it; it is
            // disposed only when this block is done.
            var surface = SDL_CreateSurfaceFrom(
                bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
