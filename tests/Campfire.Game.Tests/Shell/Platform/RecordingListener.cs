/*
 * Gives a test a small Kestrel server whose answer is a callback and whose requests can be read
 * from Heard. It listens by the time the constructor returns, and Dispose stops it.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Campfire.Game.Tests;

/// <summary>A web server on a loopback port that notes every request, its body too, and answers as it is told.</summary>
internal sealed class RecordingListener : IDisposable
{
    private readonly WebApplication _app;

    public RecordingListener(Action<HttpResponse> answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 takes a free port, so Url gives the real address only once the server has
        // started.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.Run(async context =>
        {
            var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            // Noted before the answer is made, so whoever has the reply can already find the
            // request here. A request without a body leaves a space at the end of its entry.
            Heard.Enqueue($"{context.Request.Method} {context.Request.GetEncodedPathAndQuery()} {body}");
            answer(context.Response);
        });
        SelfSignedServer.OffTheMainThread(() => _app.StartAsync());
    }

    public ConcurrentQueue<string> Heard { get; } = [];

    public string Url => _app.Urls.Single();

    public void Dispose() => SelfSignedServer.OffTheMainThread(() => _app.DisposeAsync().AsTask());
}
