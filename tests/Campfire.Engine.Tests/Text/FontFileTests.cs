/*
 * Looks up the bold face of a font family and opens the file and index found with Skia, so the
 * machine needs that font installed.
 */
using SkiaSharp;

namespace Campfire.Engine.Tests;

public sealed class FontFileTests
{
    [Fact]
    public void TheSystemNamesTheFileAndTheFaceOfTheBoldFamily()
    {
        var file = FontFile.FindBold("Noto Sans CJK SC");

        Assert.NotNull(file);
        using var face = SKTypeface.FromStream(new SKFileStream(file.Value.Path), file.Value.Index);
        Assert.Equal(("Noto Sans CJK SC", (int)SKFontStyleWeight.Bold), (face.FamilyName, face.FontStyle.Weight));
    }
}
