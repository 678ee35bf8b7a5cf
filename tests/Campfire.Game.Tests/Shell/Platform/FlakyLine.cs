using System.Net;

namespace Campfire.Game.Tests;

/// <summary>Stands between a game and its backend, records the requests, and spoils those that a test picks.</summary>
internal sealed class FlakyLine(HttpMessageHandler backend) : DelegatingHandler(backend)
{
    private readonly Queue<(HttpRequestMessage Request, TaskCompletionSource<HttpResponseMessage> Reply)> _held = [];
    private (LineFault Fault, string UrlPart) _spoiling = (LineFault.None, "");

    /// <summary>The faults that leave the backend as it was.</summary>
    public static TheoryData<LineFault> Faults => [.. Enum.GetValues<LineFault>().Except([LineFault.None, LineFault.ReplyLost])];

    /// <summary>The method, the path and the query of every request so far.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>The bearer token of every request that carried one.</summary>
    public List<string> Tokens { get; } = [];

    public static FlakyLine Install(TestGame game)
    {
        var line = new FlakyLine(game.Backend);
        Http.Client = new HttpClient(line, disposeHandler: false);
        return line;
    }

    public void Spoil(LineFault fault, string urlPart = "") => _spoiling = (fault, urlPart);

    /// <summary>Lets later requests through, and at last answers those that were met with silence.</summary>
    public void Mend()
    {
        Spoil(LineFault.None);

        // Off the main thread's context, a reply runs its continuations before SetResult returns.
        var mending = new Thread(() =>
        {
            while (_held.TryDequeue(out var held))
            {
                held.Reply.SetResult(Send(held.Request, CancellationToken.None));
            }
        });
        mending.Start();
        mending.Join();
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests.Add($"{request.Method} {request.RequestUri!.PathAndQuery}");
        if (request.Headers.Authorization?.Parameter is { } token)
        {
            Tokens.Add(token);
        }

        var isPicked = Requests[^1].Contains(_spoiling.UrlPart, StringComparison.OrdinalIgnoreCase);
        return (isPicked ? _spoiling.Fault : LineFault.None) switch
        {
            LineFault.Down => throw new HttpRequestException("Connection refused"),
            LineFault.Silent => Hold(request),
            LineFault.NotJson => Answer(HttpStatusCode.OK, "<html>Welcome to the hotel network</html>"),
            LineFault.WrongJson => Answer(HttpStatusCode.OK, """{"count": "many", "results": [7], "code": null}"""),
            LineFault.ServerError => Answer(HttpStatusCode.InternalServerError, ""),
            LineFault.ReplyLost => Lose(Send(request, cancellationToken)),

            // Waits for the reply even over a real socket, since the test's frames run far faster than the wall clock.
            _ => Task.FromResult(Send(request, cancellationToken)),
        };
    }

    private static Task<HttpResponseMessage> Answer(HttpStatusCode status, string body) =>
        Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });

    private static Task<HttpResponseMessage> Lose(HttpResponseMessage reply)
    {
        reply.Dispose();
        throw new HttpRequestException("Connection reset by peer");
    }

    private Task<HttpResponseMessage> Hold(HttpRequestMessage request)
    {
        var reply = new TaskCompletionSource<HttpResponseMessage>();
        _held.Enqueue((request, reply));
        return reply.Task;
    }
}
