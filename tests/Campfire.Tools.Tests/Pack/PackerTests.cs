/*
 * Packs a tiny content folder of drawings, one sound file and one config file, then checks what
 * lands in the output, what a second pack repeats and how faults are reported. The constructor
 * writes the sources and makes a first pack that must succeed, so every test starts with a
 * complete output and a filled cache. Tests then change sources or outputs through the fixture,
 * pack again and compare counts, faults or snapshots. Dispose removes the whole folder.
 */
using SkiaSharp;

namespace Campfire.Tools.Tests;

public sealed class PackerTests : IDisposable
{
    private readonly PackFixture _content = new();

    public PackerTests()
    {
        DrawParts("red");
        // This drawing borrows from _parts.svg and the next one does not, which lets a change to
        // the parts show whether only the borrower is drawn again.
        Draw("斧头", """<rect id="body" width="10" height="10" fill="blue"/><use href="_parts.svg#head"/>""");
        Draw("Plain", """<rect width="20" height="10" fill="green"/>""");
        _content.Write("art/bg/Sky.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 600"><circle r="9"/></svg>""");
        _content.Write("sound/a.effects", "effect hiss one two\n0 noise 900>300 .1 repeat=3 jitter=.5");
        _content.Write("config/Channel.json", "{}");
        Assert.Empty(_content.Pack().Faults);
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void TheListAndTheManifestNameEveryBundleAndPicturesKeepTheirNativeSize()
    {
        string[] bundles = ["audition/se.ab", "bg.ab", "config.ab", "icon/card.ab"];
        var listed = File.ReadLines(Path.Combine(_content.Output, "theVersion.txt")).Select(line => line.Split(':')[0]);
        Assert.Equal(["AB/AB", .. bundles.Select(bundle => "AB/" + bundle)], listed);
        Assert.Equal(bundles, _content.Load<AssetBundleManifest>("AB", AssetBundleManifest.AssetName)!.GetAllAssetBundles());
        Assert.Equal("{}", _content.Load<TextAsset>("config.ab", "Channel")!.Text);
        // The parts file is there to be borrowed from and must not become a sprite itself.
        Assert.Null(_content.Load<Sprite>("icon/card.ab", "_parts"));
        Assert.Equal(1080, SKBitmap.DecodeBounds(_content.Load<Sprite>("bg.ab", "Sky")!.Encoded).Width);

        // The borrowed part keeps its own "body" and gradient, although the drawing has a "body" too.
        var axe = _content.Load<Sprite>("icon/card.ab", "斧头")!;
        using var pixels = SKBitmap.Decode(axe.Encoded);
        // The sprite reports 20 by 10 units while its picture is 40 pixels wide, two for each
        // unit. Pixel 10 is thus at unit 5, inside the drawing's own blue body, and pixel 30 at
        // unit 15, inside the borrowed red one.
        Assert.Equal((new Vector2(20, 10), 40), (axe.Size, pixels.Width));
        Assert.Equal((SKColors.Blue, SKColors.Red), (pixels.GetPixel(10, 10), pixels.GetPixel(30, 10)));
    }

    [Fact]
    public void OnlyWhatChangedIsDoneAgain()
    {
        // The tuple is evaluated from left to right, so Pack has already run when Rendered is
        // read. Swapping the two would compare the count of the pack before.
        Assert.Equal((0, 0), (_content.Pack().BundlesWritten, _content.Rendered));

        DrawParts("yellow");
        // One picture borrows the parts, so one is rendered and the one bundle holding it is
        // written.
        Assert.Equal((1, 1), (_content.Pack().BundlesWritten, _content.Rendered));

        // A damaged bundle is noticed and written again, but its picture still comes from the
        // cache, hence one written and none rendered.
        File.WriteAllText(Path.Combine(_content.Output, "AB/bg.ab"), "cut short");
        Assert.Equal((1, 0), (_content.Pack().BundlesWritten, _content.Rendered));

        File.Delete(_content.PathOf("content/art/bg/Sky.svg"));
        _content.Pack();
        Assert.DoesNotContain(_content.Snapshot(), file => file.Contains("bg.ab"));
    }

    [Fact]
    public void AFreshPackGivesTheSameBytes()
    {
        var first = _content.Snapshot();
        Directory.Delete(_content.Output, recursive: true);
        // With the cache left in place the second pack could reuse the old renderings, and equal
        // bytes would say nothing about rendering itself.
        Directory.Delete(_content.PathOf("cache"), recursive: true);

        _content.Pack();

        Assert.Equal(first, _content.Snapshot());
    }

    [Theory]
    [InlineData("art/icon/Card/Bad.svg", "<svg width='9' height='9'>\n<g></svg>", "does not match")]
    [InlineData("art/icon/Card/Bad.svg", "<svg>\n<use href='gone.svg#a'/></svg>", "No gone.svg")]
    [InlineData("art/icon/Card/Bad.svg", "<svg>\n<g fill='url(_parts.svg#tail)'/></svg>", "id 'tail'")]
    [InlineData("art/icon/Card/Bad.svg", "<svg><g id='a'>\n<use href='#a'/></g></svg>", "using itself")]
    [InlineData("art/icon/Card/Bad.svg", "<svg>\n<text>字</text></svg>", "no text")]
    [InlineData("sound/bad.effects", "effect a b\n0 tuba A4 1", "Unknown voice")]
    [InlineData("sound/bad.effects", "effect a b\n0 noise H4 1", "'H4'")]
    [InlineData("sound/bad.effects", "effect a b\n0 noise A4 1 gian=2", "'gian'")]
    [InlineData("sound/bad.effects", "# silent\neffect a b", "no layer")]
    [InlineData("sound/bad.score", "tempo 90\npart a noise 1\npart b noise 1\na | A4\nb | A4 | A4", "1 bars")]
    public void AFaultNamesItsFileAndLineAndLeavesTheOutputAlone(string file, string text, string message)
    {
        var before = _content.Snapshot();
        // This valid change would alter the card bundle if the pack went ahead, so an unchanged
        // snapshot shows that one fault holds back the good sources too.
        DrawParts("yellow");
        _content.Write(file, text);

        var fault = Assert.Single(_content.Pack().Faults);

        Assert.Equal((_content.PathOf("content/" + file), 2), (fault.File, fault.Line));
        Assert.Contains(message, fault.Message);
        Assert.Equal(before, _content.Snapshot());
    }

    [Fact]
    public void NamesThatDifferOnlyInCaseAreAFault()
    {
        // ONE collides with the "one" that the constructor's sound file already declares.
        _content.Write("sound/b.effects", "effect other ONE\n0 noise 900 .1");

        Assert.Contains("Several sources", Assert.Single(_content.Pack().Faults).Message);
    }

    /// <summary>
    /// The head reaches its shape through a second reference, #body, and its colour through #paint.
    /// Both ids must be looked up in this file and not in the borrowing drawing, which has a body
    /// of its own.
    /// </summary>
    private void DrawParts(string colour) => Draw("_parts", $"""
        <linearGradient id="paint"><stop stop-color="{colour}"/><stop offset="1" stop-color="{colour}"/></linearGradient>
        <rect id="body" x="10" width="10" height="10" fill="url(#paint)"/><g id="head"><use href="#body"/></g>
        """);

    private void Draw(string name, string shapes) => _content.Write(
        $"art/icon/Card/{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10">{shapes}</svg>""");
}
