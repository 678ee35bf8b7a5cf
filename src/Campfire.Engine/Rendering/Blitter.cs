using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>
/// Draws pictures on the CPU, eight pixels at a time. Skia costs more for each picture, and many times as much for each turned,
/// scaled or tinted pixel, which a crowd of jointed figures cannot afford. Weights run from 0 to 256.
/// </summary>
internal static unsafe class Blitter
{
    /// <summary>The pixels of one step, and so the least width of a target.</summary>
    public const int Lanes = 8;

    /// <summary>The filter reads two pixels by two.</summary>
    public const int LeastSourceSide = 2;

    private const int FractionBits = 16;
    private const float FixedOne = 1 << FractionBits;
    private const int Whole = 256;

    /// <summary>Blends one colour over an area that is a step or more wide.</summary>
    public static void Fill(PixelBuffer target, SKRectI area, Color color)
    {
        var row = stackalloc uint[area.Width];
        new Span<uint>(row, area.Width).Fill((uint)SKPMColor.PreMultiply(color.ToSkia()));

        // With no distance between rows, the one row serves for all.
        Copy(new PixelBuffer((nint)row, area.Width, area.Height, RowBytes: 0), target, area, area.Location, isOpaque: false);
    }

    /// <summary>Blends the source, with its corner at a whole pixel, over an area within it that is a step or more wide.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Copy(PixelBuffer source, PixelBuffer target, SKRectI area, SKPointI corner, bool isOpaque)
    {
        // The last step ends with the row, and leaves out what the one before it has done.
        var last = area.Width - Lanes;
        var isLeft = Vector256.GreaterThanOrEqual(Vector256<uint>.Indices, Vector256.Create((uint)(-area.Width & (Lanes - 1))));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var from = source.Row(y - corner.Y) + (area.Left - corner.X);
            var to = target.Row(y) + area.Left;
            if (isOpaque)
            {
                new Span<uint>(from, area.Width).CopyTo(new Span<uint>(to, area.Width));
                continue;
            }

            for (var x = 0; x < last; x += Lanes)
            {
                Lay(Vector256.Load(from + x), to + x);
            }

            Lay(Vector256.Load(from + last) & isLeft, to + last);
        }
    }

    /// <summary>Blends the source over the target inside <paramref name="area"/>, filtering bilinearly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(PixelBuffer source, PixelBuffer target, SKRectI area, in Matrix3x2 targetToSource, Color tint)
    {
        var (evenTint, oddTint) = Factors(tint);
        var (stepU, stepV) = ((int)(targetToSource.M11 * FixedOne), (int)(targetToSource.M12 * FixedOne));
        var offsets = stackalloc uint[Lanes];
        var firstRow = (byte*)source.Row(0);
        var secondRow = (byte*)source.Row(1);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = (Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), targetToSource) - new Vector2(0.5f)) * FixedOne;
            var (startU, startV) = (Vector256.Create((int)start.X), Vector256.Create((int)start.Y));
            var row = target.Row(y);
            for (var next = area.Left; next < area.Right; next += Lanes)
            {
                // A step stays inside the target's row. Its lanes outside the area, or done already, stay as they are.
                var x = Math.Min(next, target.Width - Lanes);
                var along = Vector256<int>.Indices + Vector256.Create(x - area.Left);
                var isDue = Vector256.GreaterThanOrEqual(along, Vector256.Create(next - area.Left))
                    & Vector256.LessThan(along, Vector256.Create(area.Width));
                var column = Locate(startU + (along * stepU), source.Width, out var left, out var right);
                var line = Locate(startV + (along * stepV), source.Height, out var above, out var below);
                ((line * source.RowBytes) + (column << 2)).AsUInt32().Store(offsets);

                var (upperLow, upperHigh) = (FourPairs(firstRow, offsets), FourPairs(firstRow, offsets + 4));
                var (lowerLow, lowerHigh) = (FourPairs(secondRow, offsets), FourPairs(secondRow, offsets + 4));
                if ((upperLow | upperHigh | lowerLow | lowerHigh) == Vector256<ulong>.Zero)
                {
                    continue;
                }

                var (upperEven, upperOdd) = MixPairs(upperLow, upperHigh, left, right);
                var (lowerEven, lowerOdd) = MixPairs(lowerLow, lowerHigh, left, right);
                var even = (Mix(upperEven, above, lowerEven, below) * evenTint) >>> 8;
                var odd = (Mix(upperOdd, above, lowerOdd, below) * oddTint) >>> 8;
                Blend(even & isDue.AsUInt16(), odd & isDue.AsUInt16(), row + x);
            }
        }
    }

    /// <summary>The premultiplied tint, for the first and third byte of a pixel and for the second and fourth.</summary>
    private static (Vector256<ushort> Even, Vector256<ushort> Odd) Factors(Color tint)
    {
        var channels = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? new Vector4(tint.B, tint.G, tint.R, 1)
            : new Vector4(tint.R, tint.G, tint.B, 1);
        var scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * (Math.Clamp(tint.A, 0, 1) * Whole);
        return (Vector256.Create((int)scaled.X | ((int)scaled.Z << 16)).AsUInt16(),
            Vector256.Create((int)scaled.Y | ((int)scaled.W << 16)).AsUInt16());
    }

    /// <summary>The first of the two source pixels nearest to each position, and both weights, which fade beyond an edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Locate(Vector256<int> position, int length, out Vector256<ushort> first, out Vector256<ushort> second)
    {
        var index = Vector256.Min(Vector256.Max(position >> FractionBits, Vector256<int>.Zero), Vector256.Create(length - LeastSourceSide));
        var past = (position >> 8) - (index << 8);
        first = InBothHalves(WeightAt(past));
        second = InBothHalves(WeightAt(past - Vector256.Create(Whole)));
        return index;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> WeightAt(Vector256<int> distance) =>
        Vector256.Max(Vector256.Create(Whole) - Vector256.Abs(distance), Vector256<int>.Zero);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> InBothHalves(Vector256<int> weight) => (weight | (weight << 16)).AsUInt16();

    /// <summary>Mixes each of eight pixels with the one to its right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> Even, Vector256<ushort> Odd) MixPairs(
        Vector256<ulong> low, Vector256<ulong> high, Vector256<ushort> leftWeight, Vector256<ushort> rightWeight)
    {
        var (left, right) = (Vector256.Narrow(low, high).AsUInt16(), Vector256.Narrow(low >>> 32, high >>> 32).AsUInt16());
        return (Mix(EvenBytes(left), leftWeight, EvenBytes(right), rightWeight), Mix(left >>> 8, leftWeight, right >>> 8, rightWeight));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> FourPairs(byte* pixels, uint* offsets) => Vector256.Create(
        *(ulong*)(pixels + offsets[0]), *(ulong*)(pixels + offsets[1]), *(ulong*)(pixels + offsets[2]), *(ulong*)(pixels + offsets[3]));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> EvenBytes(Vector256<ushort> pixels) => pixels & Vector256.Create((ushort)byte.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> a, Vector256<ushort> weightA, Vector256<ushort> b, Vector256<ushort> weightB) =>
        ((a * weightA) + (b * weightB)) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Lay(Vector256<uint> pixels, uint* target)
    {
        if (Vector256.GreaterThanOrEqualAll(pixels, Vector256.Create(PixelBuffer.LeastOpaque)))
        {
            pixels.Store(target);
        }
        else if (pixels != Vector256<uint>.Zero)
        {
            Blend(EvenBytes(pixels.AsUInt16()), pixels.AsUInt16() >>> 8, target);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(Vector256<ushort> even, Vector256<ushort> odd, uint* target)
    {
        var under = Vector256.Load(target).AsUInt16();
        var rest = InBothHalves(Vector256.Create(Whole) - (odd.AsInt32() >>> 16));
        ((even + ((EvenBytes(under) * rest) >>> 8)) | ((odd + (((under >>> 8) * rest) >>> 8)) << 8)).AsUInt32().Store(target);
    }
}
