using System.Text.Json;
using System.Xml;

namespace Campfire.Engine;

/// <summary>One file in a bundle. Only a streamed sound holds a file of its own open, while it plays.</summary>
internal sealed class BundleEntry(AssetBundle bundle, string fileName, string note, long length)
{
    private object? _asset;

    public AssetBundle Bundle { get; } = bundle;

    /// <summary>The asset's name: the file name without its extension.</summary>
    public string Name { get; } = Path.GetFileNameWithoutExtension(fileName);

    /// <summary>What is known of the asset without reading it, such as a picture's size.</summary>
    public string Note { get; } = note;

    public AssetKind Kind { get; } = AssetKind.For(fileName);

    /// <summary>In bytes, as the table of contents gave it.</summary>
    public long Length { get; } = length;

    public static bool IsReadFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException or FormatException
            or XmlException or JsonException;

    /// <summary>The asset, made on first use; null, with a logged error, when it is damaged.</summary>
    public object? Load() => _asset ??= Attempt(() => Kind.Load(this));

    public byte[]? TryReadBytes() => Attempt(ReadBytes);

    public string ReadText() => TextAsset.Decode(ReadBytes());

    public byte[] ReadBytes() => Bundle.ReadBytes(fileName);

    /// <summary>The file from its start, read as it is needed. Disposing the stream closes the file.</summary>
    public Stream OpenRead() => Bundle.OpenRead(fileName);

    private T? Attempt<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (IsReadFailure(exception))
        {
            Log.Error($"Cannot load {fileName} from {Bundle.FilePath}: {exception.Message}");
            return null;
        }
    }
}
