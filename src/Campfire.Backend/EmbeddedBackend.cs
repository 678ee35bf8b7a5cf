using System.Net.Http.Headers;

namespace Campfire.Backend;

/// <summary>
/// The backend inside the game's own process. It answers for every host before the call returns, opens no port,
/// and leaves its database closed until a request needs it.
/// </summary>
public sealed class EmbeddedBackend(BackendOptions options) : HttpMessageHandler
{
    public EmbeddedBackend(string dataDirectory, TimeProvider time)
        : this(new BackendOptions(dataDirectory) { Time = time })
    {
    }

    public BackendService Service { get; } = new(options with { ReplaceDamagedDatabase = true });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, null, cancellationToken);
        var reply = Service.Handle(new Request(
            request.Method.Method,
            request.RequestUri!.PathAndQuery,
            name => request.Headers.TryGetValues(name, out var values) ? values.First() : null,
            body.ToArray()));

        var content = new ByteArrayContent(reply.Body);
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(reply.ContentType);
        return new HttpResponseMessage(reply.Status) { Content = content, RequestMessage = request };
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Service.Dispose();
        }

        base.Dispose(disposing);
    }
}
