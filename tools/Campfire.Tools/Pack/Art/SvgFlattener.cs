/*
 * Makes a drawing self-contained. Copy walks the element tree and passes each href and url(...) to
 * Resolve, which checks the target and, when it lies outside the drawing's own tree, has Borrow
 * copy it into a shared defs element. Borrow calls Copy again, so references inside borrowed
 * elements are followed too. The fields gather state for one drawing, so an instance serves a
 * single Flatten call.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Campfire.Tools;

/// <summary>Copies into one drawing every element that it refers to in other files, and checks each reference.</summary>
internal sealed partial class SvgFlattener(SvgLibrary library, SvgFile drawing)
{
    private static readonly XName Href = XName.Get("href", "http://www.w3.org/1999/xlink");

    private readonly XElement _borrowed = new(drawing.Root.Name.Namespace + "defs");
    /// <summary>
    /// Keyed by element identity, so a target referred to many times is copied once, and equal ids
    /// in different files do not clash.
    /// </summary>
    private readonly Dictionary<XElement, string> _borrowedIds = [];
    private readonly HashSet<XElement> _beingBorrowed = [];

    public XElement Flatten()
    {
        var root = Copy(drawing, drawing.Root, keepIds: true);
        root.SetAttributeValue(XNamespace.Xmlns + "xlink", Href.NamespaceName);
        // The defs element is attached last because the copying above fills it.
        root.AddFirst(_borrowed);
        return root;
    }

    [GeneratedRegex("""url\(\s*['"]?([^)'"]+)['"]?\s*\)""")]
    private static partial Regex UrlReference();

    private XElement Copy(SvgFile file, XElement source, bool keepIds)
    {
        if (source.Name.LocalName == "text")
        {
            throw file.Fault(source, "A drawing holds no text: it would depend on the machine's fonts.");
        }

        var copy = new XElement(source.Name);
        // Borrowed copies lose their ids, which could collide with the drawing's own; references
        // into them go through Resolve and get new ones.
        foreach (var attribute in source.Attributes().Where(attribute => keepIds || attribute.Name != "id"))
        {
            if (attribute.Name.LocalName == "href")
            {
                // A plain href and an xlink:href both come out as xlink:href.
                copy.SetAttributeValue(Href, Resolve(file, attribute, attribute.Value));
            }
            else
            {
                var value = UrlReference().Replace(attribute.Value, url => $"url({Resolve(file, attribute, url.Groups[1].Value)})");
                copy.SetAttributeValue(attribute.Name, value);
            }
        }

        // Text, such as the content of a style element, goes ahead of child elements; comments are
        // dropped.
        copy.Add(source.Nodes().OfType<XText>().Select(text => text.Value));
        copy.Add(source.Elements().Select(child => Copy(file, child, keepIds)));
        return copy;
    }

    /// <summary>Turns "other.svg#id" or "#id" into a reference within the flattened drawing.</summary>
    private string Resolve(SvgFile file, XAttribute at, string reference)
    {
        // "other.svg#hat" gives "other.svg" and "hat", and "#hat" gives an empty file name,
        // meaning the current file. "other.svg" alone has one piece and is refused.
        if (Uri.UnescapeDataString(reference).Split('#') is not [var fileName, var id])
        {
            throw file.Fault(at, $"'{reference}' names no element; write #id or other.svg#id.");
        }

        var owner = fileName.Length == 0 ? file : library.Find(fileName) ?? throw file.Fault(at, $"No {fileName} in this folder.");
        var target = owner.Find(id) ?? throw file.Fault(at, $"{owner.Name} has no element with the id '{id}'.");
        // The set catches a cycle through elements still being copied; the ancestor test catches a
        // use element that lies inside its own target.
        if (_beingBorrowed.Contains(target) || (at.Parent!.Name.LocalName == "use" && at.Parent.AncestorsAndSelf().Contains(target)))
        {
            throw file.Fault(at, $"'{reference}' ends up using itself.");
        }

        return "#" + (owner == drawing && file == drawing ? id : Borrow(owner, target));
    }

    private string Borrow(SvgFile owner, XElement target)
    {
        if (!_borrowedIds.TryGetValue(target, out var id))
        {
            // The id is registered before copying, so a nested borrow counts it: the outer element
            // takes borrowed-0 and the inner one borrowed-1.
            _borrowedIds[target] = id = $"borrowed-{_borrowedIds.Count}";
            _beingBorrowed.Add(target);
            var copy = Copy(owner, target, keepIds: false);
            _beingBorrowed.Remove(target);
            copy.SetAttributeValue("id", id);
            _borrowed.Add(copy);
        }

        return id;
    }
}
