using System.Text;
using SkiaSharp;

namespace Campfire.Engine;

/// <summary>The system's bold Chinese sans, in which all text is set.</summary>
public static class Fonts
{
    private const float MeasureSize = 100;

    // Each size of text keeps a scaler with the font's hinting tables, a tenth of a megabyte or more, and Skia's own
    // limit of 2048 of them lets a long game gather tens of megabytes. Text is painted once and copied, so few are in use.
    private const int MostSizesKept = 32;

    private static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Noto Sans SC", "Source Han Sans SC"];
    private static readonly Lazy<SKTypeface?> Found = new(Find);
    private static readonly Dictionary<Rune, float> Advances = [];

    static Fonts() => SKGraphics.SetFontCacheCountLimit(MostSizesKept);

    public static bool HasChinese => Found.Value is not null;

    internal static SKFont Create(float size) => new(Found.Value ?? SKTypeface.Default, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    internal static float Advance(Rune rune, float size)
    {
        if (!Advances.TryGetValue(rune, out var advance))
        {
            using var font = Create(MeasureSize);
            Advances[rune] = advance = font.MeasureText(rune.ToString()) / MeasureSize;
        }

        return advance * size;
    }

    private static SKTypeface? Find() =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(HasHan)
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], '篝');

    private static bool HasHan(SKTypeface? typeface)
    {
        using var font = typeface is null ? null : new SKFont(typeface);
        return font?.ContainsGlyph('篝') == true;
    }
}
