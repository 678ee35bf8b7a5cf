/*
 * Reads the given files up front, parses them on demand and hands them to a new SvgFlattener for
 * each drawing. After construction the dictionary is only read, and each Lazy parses once even
 * when several threads ask for the same file.
 */
using System.Xml;
using System.Xml.Linq;

namespace Campfire.Tools;

/// <summary>The SVG files of one folder, which may borrow each other's elements. Each is parsed on first use.</summary>
public sealed class SvgLibrary
{
    private readonly Dictionary<string, Lazy<SvgFile>> _files = [];

    public SvgLibrary(IEnumerable<string> paths)
    {
        var digests = new List<string>();
        foreach (var path in paths)
        {
            var bytes = File.ReadAllBytes(path);
            digests.Add(Path.GetFileName(path) + Digest.Of(bytes));
            // Parsing uses the very bytes that were hashed, so a later edit on disk cannot part
            // the drawing from its fingerprint.
            _files[Path.GetFileName(path)] = new Lazy<SvgFile>(() => new SvgFile(path, Parse(path, bytes)));
        }

        Fingerprint = Digest.Of(digests);
    }

    /// <summary>
    /// Depends on file names, contents and the order of the paths.
    /// </summary>
    public string Fingerprint { get; }

    /// <summary>The drawing as one self-contained document.</summary>
    public XElement Flatten(string path) => new SvgFlattener(this, _files[Path.GetFileName(path)].Value).Flatten();

    internal SvgFile? Find(string fileName) => _files.GetValueOrDefault(fileName)?.Value;

    private static XElement Parse(string path, byte[] bytes)
    {
        try
        {
            return XElement.Load(new MemoryStream(bytes), LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new PackException(path, exception.LineNumber, exception.Message);
        }
    }
}
