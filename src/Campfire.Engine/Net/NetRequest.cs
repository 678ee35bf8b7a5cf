using System.Text;

namespace Campfire.Engine;

/// <summary>
/// A fetch that a routine polls: <c>while (!request.IsDone) { yield return null; }</c>. It starts when made and never throws.
/// When the handler answers synchronously, it is done at once.
/// </summary>
public sealed class NetRequest
{
    public const float DefaultTimeout = 30;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<Reply> _pending;
    private readonly double _deadline;
    private Reply? _reply;

    private NetRequest(float timeout, Func<CancellationToken, Task<Reply>> fetch)
    {
        _deadline = timeout > 0 ? Clock.Time + timeout : double.PositiveInfinity;
        _pending = Guard(fetch, _cancellation.Token);
    }

    public bool IsDone => Poll() is not null;

    /// <summary>Done, with a 2xx status or a file that could be read.</summary>
    public bool Succeeded => Poll() is { Error: null };

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error => Poll()?.Error;

    /// <summary>The HTTP status, or 0 when no server answered.</summary>
    public int StatusCode => Poll()?.StatusCode ?? 0;

    /// <summary>The reply's body, also that of an error status; otherwise empty.</summary>
    public byte[] Bytes => Poll()?.Body ?? [];

    public string Text => TextAsset.Decode(Bytes);

    /// <summary>The timeout is in seconds of frame time; 0 waits for ever.</summary>
    public static NetRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, float timeout = DefaultTimeout) =>
        new(timeout, cancellation => Send(HttpMethod.Get, url, null, headers, cancellation));

    public static NetRequest Post(
        string url, byte[] body, IReadOnlyDictionary<string, string>? headers = null, float timeout = DefaultTimeout) =>
        new(timeout, cancellation => Send(HttpMethod.Post, url, body, headers, cancellation));

    public static NetRequest Post(
        string url, string body, IReadOnlyDictionary<string, string>? headers = null, float timeout = DefaultTimeout) =>
        Post(url, Encoding.UTF8.GetBytes(body), headers, timeout);

    public static NetRequest Delete(string url, IReadOnlyDictionary<string, string>? headers = null, float timeout = DefaultTimeout) =>
        new(timeout, cancellation => Send(HttpMethod.Delete, url, null, headers, cancellation));

    /// <summary>Reads a local file, such as one of the application package.</summary>
    public static NetRequest ReadFile(string path) => new(0, _ => Task.FromResult(new Reply(0, File.ReadAllBytes(path), null)));

    /// <summary>Fetches an http(s) address or reads a local path. Not for addresses that come from outside.</summary>
    public static NetRequest Load(string pathOrUrl) =>
        Uri.TryCreate(pathOrUrl, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Get(pathOrUrl)
            : ReadFile(pathOrUrl.StartsWith("file:", StringComparison.Ordinal) && uri is not null ? uri.LocalPath : pathOrUrl);

    private static async Task<Reply> Send(
        HttpMethod method, string url, byte[]? body, IReadOnlyDictionary<string, string>? headers, CancellationToken cancellation)
    {
        var client = Http.Client ?? throw new HttpRequestException("No network");
        using var request = new HttpRequestMessage(method, url) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        using var response = await client.SendAsync(request, cancellation).ConfigureAwait(false);
        var bytes = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        var status = (int)response.StatusCode;
        return new Reply(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
    }

    private static async Task<Reply> Guard(Func<CancellationToken, Task<Reply>> fetch, CancellationToken cancellation)
    {
        try
        {
            return await fetch(cancellation).ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            return new Reply(0, [], exception.Message);
        }
    }

    private Reply? Poll()
    {
        if (_reply is null && _pending.IsCompleted)
        {
            _reply = _pending.Result;
        }
        else if (_reply is null && Clock.Time >= _deadline)
        {
            _reply = new Reply(0, [], "Request timeout");
            _cancellation.Cancel();
        }

        return _reply;
    }

    private sealed record Reply(int StatusCode, byte[] Body, string? Error);
}
