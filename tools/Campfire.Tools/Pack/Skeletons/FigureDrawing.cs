using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Campfire.Tools;

/// <summary>One build of one suit or fox: the top-level groups of its own file, then those of the shared files.</summary>
internal sealed class FigureDrawing(SvgLibrary library, string path, string[] sharedPaths, string build)
{
    private const int PixelsPerUnit = 2;

    // Every part must lie within this many units of the drawing's (0, 0).
    private const int Reach = 280;

    private readonly Lazy<XElement[]> _documents = new(() => [.. sharedPaths.Prepend(path).Select(library.Flatten)]);

    public string Name { get; } = Path.GetFileNameWithoutExtension(path) + build;

    public string Fingerprint => library.Fingerprint;

    public bool Has(string part) => Find(part) is not null;

    /// <summary>The part alone, cropped, and where it lies in the drawing.</summary>
    public (SKRect Box, byte[] Png) Cut(string part, bool mirror)
    {
        var group = Find(part) ?? throw new PackException(path, 1, $"The rig needs a top-level group with the id '{part}'.");
        using var svg = new SKSvg();
        var picture = SvgRenderer.Read(svg, path, Isolate(group, mirror));

        using var sheet = new SKBitmap(2 * Reach * PixelsPerUnit, 2 * Reach * PixelsPerUnit);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        canvas.Scale(PixelsPerUnit);
        canvas.DrawPicture(picture);

        // A clear margin lets the edges fade out smoothly when the part is turned.
        var bounds = SKRectI.Inflate(InkBounds.Of(sheet), PixelsPerUnit, PixelsPerUnit);
        using var cropped = new SKBitmap();
        if (bounds.Width <= 2 * PixelsPerUnit || !sheet.Info.Rect.Contains(bounds) || !sheet.ExtractSubset(cropped, bounds))
        {
            throw new PackException(path, 1, $"'{part}' is empty or reaches further than {Reach} units from (0, 0).");
        }

        var toUnits = SKMatrix.CreateScaleTranslation(1f / PixelsPerUnit, 1f / PixelsPerUnit, -Reach, -Reach);
        return (toUnits.MapRect(bounds), SvgRenderer.ToPng(cropped));
    }

    private XElement? Find(string part) => new[] { part + build, part }
        .SelectMany(id => _documents.Value.Elements().Where(group => (string?)group.Attribute("id") == id))
        .FirstOrDefault();

    /// <summary>A document that shows only the group, under the figure's own style sheet.</summary>
    private string Isolate(XElement group, bool mirror)
    {
        var source = group.Parent!;
        var svg = source.Name.Namespace;
        var document = new XElement(
            source.Name,
            source.Attributes(),
            _documents.Value[0].Elements(svg + "style"),
            new XElement(svg + "defs", source.Elements().Where(other => other != group)),
            new XElement(svg + "g", new XAttribute("transform", mirror ? "scale(-1 1)" : "scale(1)"), group));
        document.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        document.SetAttributeValue("width", 2 * Reach);
        document.SetAttributeValue("height", 2 * Reach);
        return document.ToString(SaveOptions.DisableFormatting);
    }
}
