/*
 * Draws labels in 80 sizes, 30 to 109, and checks that Skia's process-wide font cache holds at
 * most 32 entries afterwards.
 */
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

        // The capture is taken for its drawing alone.
        using (_stage.Capture())
        {
        }

        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, 32);
    }
}
