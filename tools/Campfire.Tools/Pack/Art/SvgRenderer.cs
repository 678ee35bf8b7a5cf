using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Campfire.Tools;

/// <summary>Renders self-contained SVG documents to sprites.</summary>
public static class SvgRenderer
{
    /// <summary>Raise it when the same document would render differently, as after an upgrade of the SVG library.</summary>
    public const string Revision = "svg 1";

    // Pictures up to this many square units get two pixels to a unit, to stay crisp when enlarged; backdrops get one.
    private const float LargestDoubledArea = 512 * 512;

    /// <summary>The sprite named after <paramref name="path"/>, which is also the file that faults are laid to.</summary>
    public static BundleItem ToSprite(string path, XElement svg, RenderCache cache)
    {
        var size = NativeSize(svg) ?? throw new PackException(path, 1, "The svg element needs a width and a height in plain units.");
        var text = svg.ToString(SaveOptions.DisableFormatting);
        var png = cache.GetOrRender(Digest.Of(Revision, text), () => Render(path, text, size));
        return new BundleItem(Path.GetFileNameWithoutExtension(path) + ".png", png, Sprite.SizeNote(size));
    }

    private static Vector2? NativeSize(XElement svg)
    {
        var viewBox = ((string?)svg.Attribute("viewBox"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var width = Length((string?)svg.Attribute("width") ?? viewBox?.ElementAtOrDefault(2));
        var height = Length((string?)svg.Attribute("height") ?? viewBox?.ElementAtOrDefault(3));
        return width > 0 && height > 0 ? new Vector2(width, height) : null;
    }

    private static float Length(string? text) =>
        float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var length) ? length : 0;

    private static byte[] Render(string path, string text, Vector2 size)
    {
        using var svg = new SKSvg();
        var picture = Read(svg, path, text);
        var pixels = size * (size.X * size.Y <= LargestDoubledArea ? 2 : 1);
        using var bitmap = new SKBitmap((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        canvas.DrawPicture(picture);
        return ToPng(bitmap);
    }

    internal static byte[] ToPng(SKBitmap bitmap)
    {
        // Flat colours compress best, and fastest, with no filter.
        using var pixmap = bitmap.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 6));
        return png!.ToArray();
    }

    internal static SKPicture Read(SKSvg svg, string path, string text)
    {
        try
        {
            return svg.FromSvg(text) ?? throw new InvalidDataException("Nothing to draw.");
        }
        catch (Exception exception)
        {
            throw new PackException(path, 1, $"Cannot render it: {exception.Message}");
        }
    }
}
