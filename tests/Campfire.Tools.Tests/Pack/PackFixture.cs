namespace Campfire.Tools.Tests;

/// <summary>A small content folder of a test's own, with its output and its cache.</summary>
internal sealed class PackFixture : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("campfire-pack-");

    /// <summary>How many pictures and sounds the last pack had to make.</summary>
    public int Rendered { get; private set; }

    public string Output => PathOf("output");

    public string PathOf(string relative) => Path.GetFullPath(Path.Combine(_root.FullName, relative));

    public void Write(string source, string text)
    {
        var path = PathOf("content/" + source);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public PackResult Pack()
    {
        var context = new PackContext(PathOf("content"), new RenderCache(PathOf("cache")));
        var result = new Packer(context, [new ArtStep(), new SoundStep(), new CopyStep("config", "*", "config")]).Pack(Output);
        Rendered = context.Cache.Rendered;
        return result;
    }

    public T? Load<T>(string bundle, string name)
        where T : class => AssetBundle.LoadFromFile(Path.Combine(Output, "AB", bundle))!.LoadAsset<T>(name);

    /// <summary>The name and the digest of every file written.</summary>
    public string[] Snapshot() =>
    [
        .. Directory.GetFiles(Output, "*", SearchOption.AllDirectories).Order()
            .Select(file => file + Digest.Of(File.ReadAllBytes(file))),
    ];

    public void Dispose() => _root.Delete(recursive: true);
}
