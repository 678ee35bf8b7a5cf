/*
 * Converts colours between hex text, packed integers, float channels and Skia's byte colour. Text
 * goes through TryParse, which hands its digits to Rgb; output goes through ToByte. Channels are
 * limited to 0 to 1 only there, so arithmetic may leave values outside that range.
 */
using System.Globalization;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Parse(string html) =>
        TryParse(html, out var color) ? color : throw new FormatException($"Not a colour: {html}");

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        html = html.TrimStart('#');
        color = default;
        // AllowHexSpecifier alone rejects signs, spaces and a 0x prefix, so the length check
        // counts digits only.
        if (html.Length is not (6 or 8) || !uint.TryParse(html, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // With eight digits the low byte is alpha: FF000080 gives red FF0000 and alpha 128/255.
        color = html.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", as rich text writes it.</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding 0.5 before the truncating cast rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
