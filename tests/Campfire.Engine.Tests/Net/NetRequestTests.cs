/*
 * Checks how web requests end: with an answer, with a timeout, or with an error text. Tests that
 * need a server's answer put a client with their own Handler into the shared Http.Client before
 * they make the request, then read the outcome from the request's properties. The timeout test
 * moves time on with the stage's Wait. xUnit builds a new instance for each case, so each gets its
 * own stage.
 */
using System.Net;

namespace Campfire.Engine.Tests;

public sealed class NetRequestTests : IDisposable
{
    private const string Url = "http://backend.test/echo";

    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(200)]
    [InlineData(403)]
    public void ASynchronousAnswerIsThereAtOnceWithItsBody(int status)
    {
        Answer(async (sent, cancellation) =>
        {
            // The body is already in memory, so this await completes at once and the answer is
            // ready without a frame step.
            var body = await sent.Content!.ReadAsStringAsync(cancellation);
            var echo = $"{sent.Method} {sent.Headers.GetValues("X-Id").Single()} {sent.Content.Headers.ContentType} {body}";
            return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(echo) };
        });

        // The Content-Type entry must land on the content rather than among the request's headers,
        // and replace its default, or the echo would not read a bare text/json.
        var request = NetRequest.Post(Url, "礼包", new Dictionary<string, string> { ["X-Id"] = "7", ["Content-Type"] = "text/json" });

        Assert.Equal((true, status == 200, status), (request.IsDone, request.Succeeded, request.StatusCode));
        Assert.Equal("POST 7 text/json 礼包", request.Text);
    }

    [Fact]
    public void ASilentServerTimesOutAndALateAnswerChangesNothing()
    {
        // None can never be cancelled, so the later check on given also proves that the handler
        // was reached.
        var (reply, given) = (new TaskCompletionSource<HttpResponseMessage>(), CancellationToken.None);
        Answer((_, cancellation) =>
        {
            given = cancellation;
            return reply.Task;
        });
        var request = NetRequest.Get(Url, timeout: 2);

        // 1.9 falls short of the timeout of 2; 0.2 more makes 2.1.
        _stage.Wait(1.9f);
        Assert.False(request.IsDone);
        _stage.Wait(0.2f);
        Assert.True(request.IsDone && given.IsCancellationRequested);

        reply.SetResult(new HttpResponseMessage());
        Assert.Equal("Request timeout", request.Error);
    }

    [Fact]
    public void EveryOtherFailureIsAnErrorTextAndOnlyTheLoaderReadsFiles()
    {
        var file = Path.Combine(_stage.DataFolder, "列表.txt");
        File.WriteAllText(file, "AB/AB:1");
        var offline = NetRequest.Get(Url);
        Http.Client = new HttpClient();

        // HttpClient takes neither a relative address nor the file scheme, and the last path names
        // a file that was not written.
        NetRequest[] failures =
            [offline, NetRequest.Get("no address"), NetRequest.Get(new Uri(file).AbsoluteUri), NetRequest.Load(file + "x")];

        Assert.All(failures, request => Assert.True(request is { IsDone: true, Succeeded: false, Error.Length: > 0, Bytes: [] }));
        Assert.All([file, new Uri(file).AbsoluteUri], source => Assert.Equal("AB/AB:1", NetRequest.Load(source).Text));
    }

    private static void Answer(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) =>
        Http.Client = new HttpClient(new Handler(answer));

    private sealed class Handler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            answer(request, cancellationToken);
    }
}
