using SkiaSharp;

namespace Campfire.Engine.Tests;

public sealed class FontsTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TextOfManySizesKeepsFewOfThemInMemory()
    {
        foreach (var size in Enumerable.Range(30, 80))
        {
            Stage.Add(new Node().Sized(1000, 200).Having(new Label { Text = "篝火直播间", Style = new TextStyle(size, Color.White) }));
        }

        using (_stage.Capture())
        {
        }

        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, 32);
    }

    [Fact]
    public void ThePagesThatGlyphsWereReadFromAreHandedBack()
    {
        foreach (var first in Enumerable.Range(0, 4).Select(part => 0x4E00 + (part * 2000)))
        {
            var text = string.Concat(Enumerable.Range(first, 2000).Select(code => (char)code));
            Stage.Add(new Node().Sized(1000, 2000).Having(new Label { Text = text, Style = new TextStyle(30, Color.White) }));
        }

        using (_stage.Capture())
        {
        }

        var font = FontFile.FindBold("Noto Sans CJK SC")!.Value.Path;
        Assert.InRange(ResidentKilobytes(font), 3000, long.MaxValue);
        Fonts.GiveBack();
        Assert.InRange(ResidentKilobytes(font), 0, 1500);
    }

    private static long ResidentKilobytes(string file)
    {
        var (inFile, kilobytes) = (false, 0L);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                inFile = line.EndsWith(file, StringComparison.Ordinal);
            }
            else if (inFile && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                kilobytes += long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
            }
        }

        return kilobytes;
    }
}
