using System.Globalization;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A picture. It stays encoded; the renderer decodes it at the size it is shown.</summary>
public sealed class Sprite
{
    private const int MaxDownloadedSide = 4096;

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

    internal static Sprite FromEntry(BundleEntry entry)
    {
        if (entry.Note.Split('x') is not [var width, var height])
        {
            return FromEncoded(entry.Name, entry.ReadBytes()) ?? throw new InvalidDataException("Not a picture.");
        }

        var culture = CultureInfo.InvariantCulture;
        return new Sprite(entry, new Vector2(float.Parse(width, culture), float.Parse(height, culture)));
    }
}
