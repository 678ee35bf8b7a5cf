/*
 * Loads a folder's rig and combines it with a drawing into a packed skeleton. The same text is
 * kept in two forms: the XML, which is copied into the output, and the parsed SkeletonData, which
 * tells what each slot can show. Dress goes through the slots, has the drawing cut out each part
 * they show, and adds the pictures as a skin. It leaves the rig unchanged, so one rig can dress
 * many drawings.
 */
using System.Xml;
using System.Xml.Linq;

namespace Campfire.Tools;

/// <summary>The bones, slots and animations that all drawings of a folder share.</summary>
internal sealed class Rig
{
    public const string FileName = "_rig.xml";
    public const string SkinName = "all";

    private readonly XElement _xml;
    private readonly SkeletonData _data;

    private Rig(string path)
    {
        Text = File.ReadAllText(path);
        _xml = XElement.Parse(Text, LoadOptions.SetLineInfo);
        _data = SkeletonReader.Read(FileName, Text);
        // Needs _data, so it must come after the skeleton is read.
        Pictures = [.. _xml.Elements("picture").Select(picture => ShopPicture.Read(path, picture, _data))];
    }

    public string Text { get; }

    public IReadOnlyList<ShopPicture> Pictures { get; }

    /// <summary>The name endings under which each drawing is packed, such as a thin and a fat one.</summary>
    public string[] Builds => ((string?)_xml.Attribute("builds") ?? "").Split(' ');

    public static Rig Load(string path)
    {
        try
        {
            return new Rig(path);
        }
        catch (XmlException exception)
        {
            throw new PackException(path, exception.LineNumber, exception.Message);
        }
        catch (FileNotFoundException)
        {
            throw new PackException(path, 1, "The drawings in this folder need a rig.");
        }
    }

    /// <summary>The text of a packed skeleton: the rig and a skin cut from the drawing.</summary>
    public string Dress(FigureDrawing drawing)
    {
        // The position of a slot element serves as its index in _data.Slots, so both must keep the
        // same order.
        var attachments = _xml.Elements("slot")
            .SelectMany((slot, index) => PartsShownIn(index).Select(part => Attach(drawing, slot, part)));
        // Works on a copy; adding the skin to _xml itself would carry it into the next drawing.
        var packed = new XElement(_xml);
        packed.Add(new XElement("skin", new XAttribute("name", SkinName), attachments));
        return packed.ToString(SaveOptions.DisableFormatting);
    }

    private static XElement? Attach(FigureDrawing drawing, XElement slot, string part)
    {
        // XElement ignores null content, so a missing optional part simply gets no attachment. A
        // part missing from any other slot makes Cut throw.
        if ((string?)slot.Attribute("optional") == "true" && !drawing.Has(part))
        {
            return null;
        }

        var (box, png) = drawing.Cut(part, mirror: (string?)slot.Attribute("mirror") == "true");
        // Position and size are in drawing units, and the invariant format keeps a decimal point
        // on every machine. The element's text is the PNG in Base64.
        return new XElement(
            "attachment",
            new XAttribute("slot", slot.Attribute("name")!.Value),
            new XAttribute("name", part),
            new XAttribute("at", FormattableString.Invariant($"{box.Left} {box.Top}")),
            new XAttribute("size", FormattableString.Invariant($"{box.Width} {box.Height}")),
            Convert.ToBase64String(png));
    }

    /// <summary>
    /// The slot's initial attachment comes first, then those that any animation switches to;
    /// Distinct keeps a part shown repeatedly from being cut and packed twice.
    /// </summary>
    private IEnumerable<string> PartsShownIn(int slotIndex) => _data.Animations
        .SelectMany(animation => animation.Timelines.OfType<AttachmentTimeline>())
        .Where(timeline => timeline.SlotIndex == slotIndex)
        .SelectMany(timeline => timeline.Keys.Select(key => key.Name))
        .Prepend(_data.Slots[slotIndex].AttachmentName)
        .Distinct();
}
