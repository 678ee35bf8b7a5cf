using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>
/// Draws a turned, scaled or tinted picture on the CPU. Skia's general path costs about ten times as much for each pixel,
/// which a jointed figure cannot afford.
/// </summary>
internal static unsafe class Blitter
{
    private const int FractionBits = 16;
    private const float FixedOne = 1 << FractionBits;

    /// <summary>Blends the source over the target inside <paramref name="area"/>, filtering bilinearly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(in PixelBuffer source, in PixelBuffer target, SKRectI area, in Matrix3x2 targetToSource, Color tint)
    {
        var factors = Factors(tint);
        var (stepU, stepV) = ((int)(targetToSource.M11 * FixedOne), (int)(targetToSource.M12 * FixedOne));
        var (lastX, lastY, stride) = ((uint)source.Width - 1, (uint)source.Height - 1, source.RowBytes / 4);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = (Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), targetToSource) - new Vector2(0.5f)) * FixedOne;
            var (u, v) = ((int)start.X, (int)start.Y);
            var row = target.Row(y);
            for (var x = area.Left; x < area.Right; x++, u += stepU, v += stepV)
            {
                var (sx, sy) = (u >> FractionBits, v >> FractionBits);
                ulong upper, lower;
                if ((uint)sx < lastX && (uint)sy < lastY)
                {
                    var first = source.Row(sy) + sx;
                    upper = Unsafe.ReadUnaligned<ulong>(first);
                    lower = Unsafe.ReadUnaligned<ulong>(first + stride);
                }
                else if ((uint)(sx + 1) <= lastX + 1 && (uint)(sy + 1) <= lastY + 1)
                {
                    upper = source.At(sx, sy) | ((ulong)source.At(sx + 1, sy) << 32);
                    lower = source.At(sx, sy + 1) | ((ulong)source.At(sx + 1, sy + 1) << 32);
                }
                else
                {
                    continue;
                }

                if ((upper | lower) != 0)
                {
                    var pair = Mix(Widen(upper), Widen(lower), (v >> 8) & 255);
                    var color = Mix(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16(), (u >> 8) & 255);
                    row[x] = Over((color * factors) >>> 8, row[x]);
                }
            }
        }
    }

    /// <summary>The premultiplied tint from 0 to 256, in the platform's channel order.</summary>
    private static Vector128<ushort> Factors(Color tint)
    {
        var channels = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? new Vector4(tint.B, tint.G, tint.R, 1)
            : new Vector4(tint.R, tint.G, tint.B, 1);
        var scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * (Math.Clamp(tint.A, 0, 1) * 256);
        var whole = Vector128.ConvertToUInt32(scaled.AsVector128());
        return Vector128.Narrow(whole, whole);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, int share) =>
        ((from * (ushort)(256 - share)) + (to * (ushort)share)) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(Vector128<ushort> color, uint under)
    {
        var blended = color + ((Widen(under) * (ushort)(256 - color.GetElement(3))) >>> 8);
        return Vector128.Narrow(blended, blended).AsUInt32().ToScalar();
    }
}
