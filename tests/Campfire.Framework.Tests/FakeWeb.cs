/*
 * Stands in for the network in tests by replacing the client that Http uses. Serve stores a body
 * under a path, and SendAsync looks it up by the path alone, so host and query do not affect the
 * answer. Requests keeps the full addresses, including those answered with 404.
 */
using System.Net;

namespace Campfire.Framework.Tests;

/// <summary>Answers each request at once with the body for its path, or with 404.</summary>
internal sealed class FakeWeb : HttpMessageHandler
{
    public FakeWeb() => Http.Client = new HttpClient(this);

    public Dictionary<string, byte[]> Bodies { get; } = [];

    public List<string> Requests { get; } = [];

    public void Serve(string path, string body) => Bodies[path] = System.Text.Encoding.UTF8.GetBytes(body);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests.Add(request.RequestUri!.ToString());
        return Task.FromResult(Bodies.TryGetValue(request.RequestUri.AbsolutePath, out var body)
            ? new HttpResponseMessage { Content = new ByteArrayContent(body) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
