using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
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

    /// <summary>Blends one colour over an area of a target that is a step or more wide.</summary>
    public static void Fill(PixelBuffer target, SKRectI area, Color color)
    {
        var pixel = (uint)SKPMColor.PreMultiply(color.ToSkia());
        if (area.Width < Lanes)
        {
            // One step to a row, its lanes outside the area clear, which leaves the pixels under them as they are.
            var left = Math.Min(area.Left, target.Width - Lanes);
            var at = Vector256<int>.Indices + Vector256.Create(left);
            var isIn = Vector256.GreaterThanOrEqual(at, Vector256.Create(area.Left)) & Vector256.LessThan(at, Vector256.Create(area.Right));
            var pixels = (Vector256.Create(pixel) & isIn.AsUInt32()).AsUInt16();
            for (var y = area.Top; y < area.Bottom; y++)
            {
                Blend(EvenBytes(pixels), pixels >>> 8, target.Row(y) + left);
            }

            return;
        }

        if (pixel >= PixelBuffer.LeastOpaque)
        {
            for (var y = area.Top; y < area.Bottom; y++)
            {
                new Span<uint>(target.Row(y) + area.Left, area.Width).Fill(pixel);
            }

            return;
        }

        var row = stackalloc uint[area.Width];
        new Span<uint>(row, area.Width).Fill(pixel);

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

    /// <summary>
    /// Blends the tinted source, with its corner at a whole pixel, over an area within it that is a step or more wide.
    /// It gives the very pixels that <see cref="Draw"/> gives at that place, without filtering.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void CopyTinted(PixelBuffer source, PixelBuffer target, SKRectI area, SKPointI corner, Color tint)
    {
        var (evenTint, oddTint) = Factors(tint);
        var last = area.Width - Lanes;
        var isLeft = Vector256.GreaterThanOrEqual(Vector256<uint>.Indices, Vector256.Create((uint)(-area.Width & (Lanes - 1))));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var from = source.Row(y - corner.Y) + (area.Left - corner.X);
            var to = target.Row(y) + area.Left;
            for (var x = 0; x < last; x += Lanes)
            {
                LayTinted(Vector256.Load(from + x), to + x, evenTint, oddTint);
            }

            LayTinted(Vector256.Load(from + last) & isLeft, to + last, evenTint, oddTint);
        }
    }

    /// <summary>Blends the source over the target inside <paramref name="area"/>, filtering bilinearly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(PixelBuffer source, PixelBuffer target, SKRectI area, in Matrix3x2 targetToSource, Color tint)
    {
        var (evenTint, oddTint) = Factors(tint);
        var isTinted = tint != Color.White;
        var (stepU, stepV) = ((int)(targetToSource.M11 * FixedOne), (int)(targetToSource.M12 * FixedOne));
        var (strideU, strideV) = (Vector256.Create(stepU * Lanes), Vector256.Create(stepV * Lanes));
        var perPixel = Vector2.One / new Vector2(targetToSource.M11, targetToSource.M12);
        var offsets = stackalloc uint[Lanes];
        var firstRow = (byte*)source.Row(0);
        var secondRow = (byte*)source.Row(1);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = (Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), targetToSource) - new Vector2(0.5f)) * FixedOne;
            var (from, to) = Reach(start / FixedOne, perPixel, source, area);
            var along = Vector256<int>.Indices + Vector256.Create(from - area.Left);
            var (u, v) = (Vector256.Create((int)start.X) + (along * stepU), Vector256.Create((int)start.Y) + (along * stepV));
            var row = target.Row(y);
            for (var next = from; next < to; next += Lanes, along += Vector256.Create(Lanes), u += strideU, v += strideV)
            {
                // A step stays inside the target's row. Its lanes outside the area, or done already, stay as they are.
                var (x, atU, atV) = (next, u, v);
                var isDue = Vector256.LessThan(along, Vector256.Create(area.Width));
                if (next > target.Width - Lanes)
                {
                    var back = next - (target.Width - Lanes);
                    (x, atU, atV) = (next - back, u - Vector256.Create(back * stepU), v - Vector256.Create(back * stepV));
                    isDue = Vector256.LessThan(Vector256<int>.Indices + Vector256.Create(x - area.Left), Vector256.Create(area.Width))
                        & Vector256.GreaterThanOrEqual(Vector256<int>.Indices, Vector256.Create(back));
                }

                // Where every lane lies between two columns and two rows of the source, the weights of a pair sum to a whole.
                var isInside = IsInside(atU, source.Width) & IsInside(atV, source.Height);
                Vector256<int> column, line;
                Vector256<ushort> left, right, above, below;
                if (isInside)
                {
                    (column, left, right) = (atU >> FractionBits, default, Fraction(atU));
                    (line, above, below) = (atV >> FractionBits, default, Fraction(atV));
                }
                else
                {
                    column = Locate(atU, source.Width, out left, out right);
                    line = Locate(atV, source.Height, out above, out below);
                }

                ((line * source.RowBytes) + (column << 2)).AsUInt32().Store(offsets);
                var (upperLow, upperHigh) = (FourPairs(firstRow, offsets), FourPairs(firstRow, offsets + 2));
                var (lowerLow, lowerHigh) = (FourPairs(secondRow, offsets), FourPairs(secondRow, offsets + 2));
                if ((upperLow | upperHigh | lowerLow | lowerHigh) == Vector256<ulong>.Zero)
                {
                    continue;
                }

                var (upperLeft, upperRight) = Split(upperLow, upperHigh);
                var (lowerLeft, lowerRight) = Split(lowerLow, lowerHigh);
                Vector256<ushort> even, odd;
                if (isInside)
                {
                    var (upperEven, upperOdd) = LerpPairs(upperLeft, upperRight, right);
                    var (lowerEven, lowerOdd) = LerpPairs(lowerLeft, lowerRight, right);
                    (even, odd) = (Lerp(upperEven, lowerEven, below), Lerp(upperOdd, lowerOdd, below));
                }
                else
                {
                    var (upperEven, upperOdd) = MixPairs(upperLeft, left, upperRight, right);
                    var (lowerEven, lowerOdd) = MixPairs(lowerLeft, left, lowerRight, right);
                    (even, odd) = (Mix(upperEven, above, lowerEven, below), Mix(upperOdd, above, lowerOdd, below));
                }

                if (isTinted)
                {
                    (even, odd) = ((even * evenTint) >>> 8, (odd * oddTint) >>> 8);
                }

                Blend(even & isDue.AsUInt16(), odd & isDue.AsUInt16(), row + x);
            }
        }
    }

    /// <summary>
    /// The part of a row of the area whose pixels may take something from the source; the rest lie a pixel or more beyond
    /// its edges. <paramref name="start"/> is where the row's first pixel falls in the source. Its margins cover the rounding
    /// of the steps to fixed point.
    /// </summary>
    private static (int From, int To) Reach(Vector2 start, Vector2 perPixel, PixelBuffer source, SKRectI area)
    {
        var (from, to) = Within(start.X, perPixel.X, source.Width, area.Left, area.Left, area.Right);
        (from, to) = Within(start.Y, perPixel.Y, source.Height, area.Left, from, to);
        return from < to ? (Math.Max(area.Left, (int)MathF.Floor(from) - 1), Math.Min(area.Right, (int)MathF.Ceiling(to) + 1)) : default;
    }

    /// <summary>
    /// Narrows [from, to) to the x where start + (x − left) / <paramref name="perPixel"/> lies between −1 and the length,
    /// with a margin. An infinite <paramref name="perPixel"/> stands for a position that stays put along the row.
    /// </summary>
    private static (float From, float To) Within(float start, float perPixel, int length, int left, float from, float to)
    {
        const float Margin = 0.25f;
        if (!float.IsFinite(perPixel))
        {
            return start > -1 - Margin && start < length + Margin ? (from, to) : default;
        }

        var (edge, otherEdge) = ((-1 - Margin - start) * perPixel, (length + Margin - start) * perPixel);
        var (low, high) = perPixel > 0 ? (edge, otherEdge) : (otherEdge, edge);
        return (MathF.Max(from, left + low), MathF.Min(to, left + high));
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

    /// <summary>Whether every position lies at or after the first pixel and before the last, so that its pair is whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsInside(Vector256<int> position, int length) =>
        Vector256.LessThanOrEqualAll((position >> FractionBits).AsUInt32(), Vector256.Create((uint)(length - LeastSourceSide)));

    /// <summary>How far each position lies past its pixel, the weight of the next one, in both halves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Fraction(Vector256<int> position) => InBothHalves((position >> 8) & Vector256.Create(Whole - 1));

    /// <summary>
    /// The pairs of pixels 0, 1, 4 and 5 in the one, and of 2, 3, 6 and 7 in the other, give the first of each pair and the
    /// second, in order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> First, Vector256<ushort> Second) Split(Vector256<ulong> low, Vector256<ulong> high)
    {
        if (Avx.IsSupported)
        {
            var (a, b) = (low.AsSingle(), high.AsSingle());
            return (Avx.Shuffle(a, b, 0b10_00_10_00).AsUInt16(), Avx.Shuffle(a, b, 0b11_01_11_01).AsUInt16());
        }

        var order = Vector256.Create(0u, 1, 4, 5, 2, 3, 6, 7);
        return (Vector256.Shuffle(Vector256.Narrow(low, high), order).AsUInt16(),
            Vector256.Shuffle(Vector256.Narrow(low >>> 32, high >>> 32), order).AsUInt16());
    }

    /// <summary>Mixes each of eight pixels with the one to its right, by their weights.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> Even, Vector256<ushort> Odd) MixPairs(
        Vector256<ushort> left, Vector256<ushort> leftWeight, Vector256<ushort> right, Vector256<ushort> rightWeight) =>
        (Mix(EvenBytes(left), leftWeight, EvenBytes(right), rightWeight), Mix(left >>> 8, leftWeight, right >>> 8, rightWeight));

    /// <summary>Mixes each of eight pixels with the one to its right, which has the given weight and leaves it the rest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> Even, Vector256<ushort> Odd) LerpPairs(
        Vector256<ushort> left, Vector256<ushort> right, Vector256<ushort> rightWeight) =>
        (Lerp(EvenBytes(left), EvenBytes(right), rightWeight), Lerp(left >>> 8, right >>> 8, rightWeight));

    /// <summary>The pairs at the offsets 0, 1, 4 and 5 from the one given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> FourPairs(byte* pixels, uint* offsets) => Vector256.Create(
        *(ulong*)(pixels + offsets[0]), *(ulong*)(pixels + offsets[1]), *(ulong*)(pixels + offsets[4]), *(ulong*)(pixels + offsets[5]));

    /// <summary>
    /// Mixes by weights that sum to a whole, with one product instead of two. In wrapping arithmetic the sum comes out right,
    /// since the true one fits.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Lerp(Vector256<ushort> a, Vector256<ushort> b, Vector256<ushort> weightB) =>
        ((a << 8) + ((b - a) * weightB)) >>> 8;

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
    private static void LayTinted(Vector256<uint> pixels, uint* target, Vector256<ushort> evenTint, Vector256<ushort> oddTint)
    {
        if (pixels != Vector256<uint>.Zero)
        {
            Blend((EvenBytes(pixels.AsUInt16()) * evenTint) >>> 8, ((pixels.AsUInt16() >>> 8) * oddTint) >>> 8, target);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(Vector256<ushort> even, Vector256<ushort> odd, uint* target)
    {
        // Under eight opaque pixels, nothing of the target is left: each of its channels times one is gone by the shift.
        if (Vector256.EqualsAll(odd.AsUInt32() & Vector256.Create(0xFFFF0000), Vector256.Create(0x00FF0000u)))
        {
            (even | (odd << 8)).AsUInt32().Store(target);
            return;
        }

        var under = Vector256.Load(target).AsUInt16();
        var rest = InBothHalves(Vector256.Create(Whole) - (odd.AsInt32() >>> 16));
        ((even + ((EvenBytes(under) * rest) >>> 8)) | ((odd + (((under >>> 8) * rest) >>> 8)) << 8)).AsUInt32().Store(target);
    }
}
