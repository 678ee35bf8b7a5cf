namespace Campfire.Tools;

/// <summary>Keeps slow results by the digest of their inputs. Several processes may share the folder.</summary>
public sealed class RenderCache(string folder)
{
    private int _rendered;

    /// <summary>How many results were not in the cache.</summary>
    public int Rendered => _rendered;

    public byte[] GetOrRender(string digest, Func<byte[]> render)
    {
        var path = Path.Combine(folder, digest);
        if (new FileInfo(path) is { Exists: true, Length: > 0 })
        {
            return File.ReadAllBytes(path);
        }

        var bytes = render();
        Interlocked.Increment(ref _rendered);
        try
        {
            AtomicFile.Write(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException && File.Exists(path))
        {
            // Another process stored the same result first and is reading it.
        }

        return bytes;
    }
}
