using System.Xml;
using System.Xml.Linq;

namespace Campfire.Tools;

/// <summary>A parsed SVG source. It is never changed, so threads can share it.</summary>
internal sealed class SvgFile(string path, XElement root)
{
    private readonly ILookup<string?, XElement> _byId =
        root.DescendantsAndSelf().ToLookup(element => (string?)element.Attribute("id"));

    public string Name { get; } = Path.GetFileName(path);

    public XElement Root { get; } = root;

    public XElement? Find(string id) => _byId[id].FirstOrDefault();

    public PackException Fault(XObject at, string message) => new(path, ((IXmlLineInfo)at).LineNumber, message);
}
