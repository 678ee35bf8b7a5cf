using System.Globalization;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A picture. It stays encoded; the renderer decodes it at the size it is shown.</summary>
public sealed class Sprite : IDrawing
{
    private const int MaxDownloadedSide = 4096;

    // One buffer serves the pictures that a frame decodes, up to a quarter of the canvas at 4 bytes a pixel: touching fresh
    // memory costs several times as much as decoding. A larger one, a backdrop, is painted ahead off the frame, in memory
    // that it gives back.
    private static readonly SKData DecodingRoom = SKData.Create(Stage.Width * Stage.Height);

    private readonly BundleEntry? _source;
    private byte[]? _encoded;

    public Sprite(string name, byte[] encoded, Vector2 size) => (Name, _encoded, Size) = (name, encoded, size);

    private Sprite(BundleEntry source, Vector2 size) => (Name, _source, Size) = (source.Name, source, size);

    public string Name { get; }

    /// <summary>Read from the bundle on first use; empty when the bundle can no longer be read.</summary>
    public byte[] Encoded => _encoded ??= _source?.TryReadBytes() ?? [];

    /// <summary>The native size in canvas units, which may be less than the size in pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>A sprite over a whole picture file; null when the bytes are no picture, or an absurdly large one.</summary>
    public static Sprite? FromEncoded(string name, byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec?.Info is { Width: <= MaxDownloadedSide, Height: <= MaxDownloadedSide } info
            ? new Sprite(name, encoded, new Vector2(info.Width, info.Height))
            : null;
    }

    /// <summary>The note that gives a bundled picture its native size.</summary>
    public static string SizeNote(Vector2 size) => string.Create(CultureInfo.InvariantCulture, $"{size.X}x{size.Y}");

    public void Paint(SKCanvas canvas, Vector2 size) => Decode(bitmap => Paint(bitmap, canvas, size));

    /// <summary>
    /// Paints on the painter's thread, which logs nothing: a bundle that cannot be read throws, and the frame meets the
    /// failure again.
    /// </summary>
    internal void PaintOffFrame(SKCanvas canvas, Vector2 size)
    {
        _encoded ??= _source?.ReadBytes();
        Decode(bitmap => Paint(bitmap, canvas, size));
    }

    /// <summary>Lends out the pixels, if it has any. Skia's own lazy decoding would keep them in its cache.</summary>
    /// <remarks>
    /// The painter's thread waits for the room; the frame's never does, and decodes into fresh memory while the room is taken.
    /// A picture larger than the room has memory of its own, for the time it is lent out.
    /// </remarks>
    internal void Decode(Action<SKBitmap> use)
    {
        using var data = SKData.CreateCopy(Encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return;
        }

        using var bitmap = new SKBitmap();
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height);
        var fits = info.BytesSize64 <= DecodingRoom.Size;
        using var mapped = fits ? null : new MappedPixels(info.BytesSize64);
        var inRoom = fits && Monitor.TryEnter(DecodingRoom, AheadPainter.IsCurrent ? Timeout.Infinite : 0);
        try
        {
            var hasRoom = (inRoom, mapped) switch
            {
                (true, _) => bitmap.InstallPixels(info, DecodingRoom.Data),
                (_, not null) => bitmap.InstallPixels(info, mapped.Start),
                _ => bitmap.TryAllocPixels(info),
            };
            if (hasRoom && codec.GetPixels(info, bitmap.GetPixels()) is SKCodecResult.Success or SKCodecResult.IncompleteInput)
            {
                bitmap.SetImmutable();
                use(bitmap);
            }
        }
        finally
        {
            if (inRoom)
            {
                Monitor.Exit(DecodingRoom);
            }
        }
    }

    internal static Sprite FromEntry(BundleEntry entry)
    {
        if (entry.Note.Split('x') is not [var width, var height])
        {
            return FromEncoded(entry.Name, entry.ReadBytes()) ?? throw new InvalidDataException("Not a picture.");
        }

        var culture = CultureInfo.InvariantCulture;
        return new Sprite(entry, new Vector2(float.Parse(width, culture), float.Parse(height, culture)));
    }

    /// <summary>
    /// A bilinear filter is exact down to half size, so a larger picture is halved first. Skia's own smaller levels would
    /// take several times as long on the CPU.
    /// </summary>
    private static void Paint(SKBitmap bitmap, SKCanvas canvas, Vector2 size)
    {
        if (bitmap.Width > 1 && size.X * canvas.TotalMatrix.ScaleX < bitmap.Width * 0.45f)
        {
            using var half = new SKBitmap((bitmap.Width + 1) / 2, (bitmap.Height + 1) / 2);
            using var halfCanvas = new SKCanvas(half);
            halfCanvas.Clear();
            Paint(bitmap, halfCanvas, new Vector2(half.Width, half.Height));
            half.SetImmutable();
            Paint(half, canvas, size);
            return;
        }

        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
