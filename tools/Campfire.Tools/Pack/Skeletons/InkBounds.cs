using System.Runtime.InteropServices;
using SkiaSharp;

namespace Campfire.Tools;

internal static class InkBounds
{
    /// <summary>The smallest rectangle around all pixels that are not clear; empty when there are none.</summary>
    public static SKRectI Of(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var bounds = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                var ink = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                bounds = bounds.IsEmpty ? ink : SKRectI.Union(bounds, ink);
            }
        }

        return bounds;
    }
}
