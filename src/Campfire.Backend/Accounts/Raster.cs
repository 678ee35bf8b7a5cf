/*
 * Holds the pixels and draws one kind of shape, a rounded rectangle with smooth edges. The
 * constructor paints the background with that same operation, and each call blends over what is
 * already there, so the last shape drawn lies on top. Rgb is the live buffer, not a copy.
 */
using System.Runtime.CompilerServices;

namespace Campfire.Backend;

/// <summary>A square RGB picture, y down, with colours written 0xRRGGBB. It spares the server a graphics library.</summary>
internal sealed class Raster
{
    public const int Channels = 3;

    private readonly int size;

    public Raster(int size, int background)
    {
        this.size = size;
        Rgb = new byte[size * size * Channels];
        // Centred on the corner and four times as wide as the picture, the shape reaches 2 * size
        // to the right and down, so each pixel is fully covered.
        FillRoundRect(0, 0, 4 * size, 4 * size, 1, background);
    }

    public byte[] Rgb { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FillRoundRect(float centerX, float centerY, float width, float height, float radius, int color)
    {
        for (var y = Clip(centerY - (height / 2) - 1); y < Clip(centerY + (height / 2) + 1); y++)
        {
            // How far the pixel's centre lies beyond the core left when radius is taken off each
            // side; zero within that core.
            var dy = MathF.Max(MathF.Abs(y + 0.5f - centerY) - (height / 2) + radius, 0);
            for (var x = Clip(centerX - (width / 2) - 1); x < Clip(centerX + (width / 2) + 1); x++)
            {
                var dx = MathF.Max(MathF.Abs(x + 0.5f - centerX) - (width / 2) + radius, 0);
                // A centre exactly on the edge gets 0.5, one half a pixel further in gets 1, and
                // one half a pixel further out gets 0.
                var coverage = Math.Clamp(radius + 0.5f - MathF.Sqrt((dx * dx) + (dy * dy)), 0, 1);
                for (var channel = 0; channel < Channels; channel++)
                {
                    ref var value = ref Rgb[(((y * size) + x) * Channels) + channel];
                    value = (byte)(float.Lerp(value, (byte)(color >> (16 - (8 * channel))), coverage) + 0.5f);
                }
            }
        }
    }

    /// <summary>
    /// Shapes may reach past the picture: -5 becomes 0, and 158 becomes 128 at size 128.
    /// </summary>
    private int Clip(float coordinate) => Math.Clamp((int)coordinate, 0, size);
}
