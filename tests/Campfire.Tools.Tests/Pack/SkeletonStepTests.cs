/*
 * Builds skeletons from a small rig and a drawing of a cat, then checks where the parts end up,
 * how pictures are layered and where faults are placed. Each test passes its rig and cat texts to
 * Pack, which writes them beside the shared parts, plans the step and builds every asset into a
 * dictionary by file name. Faults come out of that call as a PackException.
 */
using System.Text;
using SkiaSharp;

namespace Campfire.Tools.Tests;

public sealed class SkeletonStepTests : IDisposable
{
    private const string Rig = """
        <rig builds="_thin _fat">
          <bone name="root" at="0 100"/>
          <slot name="body" bone="root"/>
          <slot name="ear_r" bone="root" part="ear" mirror="true"/>
          <slot name="hat" bone="root" optional="true"/>
          <picture name="{name}" slots="body"/>
        </rig>
        """;

    /// <summary>
    /// The fat build takes body_fat in place of body, while the thin build uses the plain one.
    /// </summary>
    private const string SharedParts = """
        <rect id="body" class="fur" x="-10" y="40" width="20" height="60"/>
        <rect id="body_fat" class="fur" x="-30" y="40" width="60" height="60"/>
        """;

    private const string Ear = """<rect id="ear" x="-40" y="0" width="10" height="10"/>""";

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("campfire-");

    public void Dispose() => _content.Delete(recursive: true);

    [Fact]
    public void PartsAreCutOutPlacedMirroredAndColoured()
    {
        var items = Pack(Rig, "<style>.fur{fill:#f00}</style>" + Ear);

        var fat = SkeletonReader.Read("cat", Encoding.UTF8.GetString(items["cat_fat_SkeletonData.skeleton"]));
        // Inflate(-1) takes off the margin of one unit around each cut-out part, leaving the drawn
        // rectangle.
        var parts = fat.FindSkin("all")!.Attachments.ToDictionary(entry => entry.Name, entry => entry.Attachment.Rect.Inflate(-1));
        Assert.Equal(["body", "ear"], parts.Keys);
        // Heights are turned to run upwards from the bone at y 100: the fat body, drawn from 40 to
        // 100, lies between 0 and 60. The ear, drawn at x -40 to -30, is mirrored to 30 to 40. The
        // optional hat has no drawing and is simply absent.
        Assert.Equal(new Rect(new(-30, 0), new(30, 60)), parts["body"]);
        Assert.Equal(new Rect(new(30, 90), new(40, 100)), parts["ear"]);

        using var thin = SKBitmap.Decode(items["cat_thin.png"]);
        Assert.Equal(SKColors.Red, thin.GetPixel(thin.Width / 2, thin.Height / 10));
        Assert.Equal(0, thin.GetPixel(thin.Width / 10, thin.Height / 2).Alpha);
    }

    [Fact]
    public void APictureShowsItsPartOverTheDummyEvenWhenTheFigureWearsItBehind()
    {
        const string cape = """<style>.cape{fill:#00f}</style><rect id="cape" class="cape" x="-40" y="0" width="80" height="100"/>""";
        // The cape's slot comes before the body's, so the figure wears it behind. In the picture
        // the cape must still cover the ghosted body, which also reaches the centre.
        var rig = Rig.Replace("""<slot name="body" bone="root"/>""", """<slot name="cape" bone="root"/><slot name="body" bone="root"/>""")
            .Replace("""<picture name="{name}" slots="body"/>""", """<picture name="cape_{name}" slots="cape" ghost="body"/>""");

        using var picture = SKBitmap.Decode(Pack(rig, cape + Ear)["cape_cat_thin.png"]);

        Assert.Equal(SKColors.Blue, picture.GetPixel(picture.Width / 2, picture.Height / 2));
    }

    /// <summary>
    /// A part missing from the drawing is laid to cat.svg, although the rig asks for it. An unknown
    /// bone or slot is laid to its line in the rig.
    /// </summary>
    [Theory]
    [InlineData("part=\"ear\"", "part=\"tail\"", "cat.svg", 1)]
    [InlineData("bone=\"root\" optional", "bone=\"head\" optional", "_rig.xml", 5)]
    [InlineData("slots=\"body\"", "slots=\"belly\"", "_rig.xml", 6)]
    public void AFaultIsLaidToItsFileAndLine(string sound, string faulty, string file, int line)
    {
        var fault = Assert.Throws<PackException>(() => Pack(Rig.Replace(sound, faulty), Ear)).Fault;
        Assert.Equal((file, line), (Path.GetFileName(fault.File), fault.Line));
    }

    private Dictionary<string, byte[]> Pack(string rig, string cat)
    {
        var folder = _content.CreateSubdirectory("skeletons/Cat").FullName;
        File.WriteAllText(Path.Combine(folder, "_rig.xml"), rig);
        foreach (var (name, body) in new[] { ("_parts.svg", SharedParts), ("cat.svg", cat) })
        {
            File.WriteAllText(Path.Combine(folder, name), $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""");
        }

        var context = new PackContext(_content.FullName, new RenderCache(_content.CreateSubdirectory("cache").FullName));
        // ToDictionary forces every asset to be built here, so faults from planning and from
        // building both surface in this call.
        return new SkeletonStep().Plan(context).Select(asset => asset.Build()).ToDictionary(item => item.FileName, item => item.Bytes);
    }
}
