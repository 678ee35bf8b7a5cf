/*
 * Pairs real listeners on loopback ports with the game's TrustedServerHandler and judges the route
 * by what each listener heard. Some tests send a single request through a bare HttpClient, while
 * others boot a whole game through Start, which puts the same handler behind a FlakyLine.
 * FakeProxy shows whether a request left by the proxy, and two RecordingListeners, one redirecting
 * to the other, show whether a redirect was followed.
 */
using System.Net;
using Campfire.Backend;
using Campfire.Server;
using Microsoft.AspNetCore.Http;
using static Campfire.Game.Tests.PlatformTestGame;

namespace Campfire.Game.Tests;

/// <summary>Where the game's requests go over a real socket: straight to this machine, and never on to a redirect's target.</summary>
public sealed class NetworkRouteTests
{
    /// <summary>
    /// Sent as the body of the redirected request, so that a followed redirect would show what it
    /// passes on.
    /// </summary>
    private const string GiftCodeBody = """{"client_id": "campfirelive000001", "gift_code": "WARM", "character_id": "c1"}""";

    [Fact]
    public void ASignUpAtThisMachinesServerGoesStraightToItWhateverProxyIsSet()
    {
        using var proxy = new FakeProxy();
        var folder = Directory.CreateTempSubdirectory("campfire-direct-").FullName;
        using var backend = new BackendService(new BackendOptions(folder));
        // Port 0 takes any free port, so the address can be read from server.Urls only after the
        // start.
        var server = BackendServer.Build(backend, [new ServerAddress(Secure: false, IPAddress.Loopback, Port: 0)]);
        SelfSignedServer.OffTheMainThread(() => server.StartAsync());
        try
        {
            using var game = Start(new GameSettings { BackendUrl = server.Urls.Single() }, proxy);

            game.WaitFor("登录").ExpectError(TestGame.FirstStartError);
            game.SignUp("阿狸").WaitForGamePlay();
            // The second launch logs in from the stored login, so that path is checked against the
            // proxy too.
            game.Relaunch().WaitForGamePlay();

            Assert.Equal("阿狸", Store.NickName);
            Assert.Empty(proxy.Heard);
        }
        finally
        {
            // The game is already disposed here, as it belongs to the try block. The server stops
            // before the backend it serves, and the folder goes last, when neither uses it any
            // more.
            SelfSignedServer.OffTheMainThread(() => server.DisposeAsync().AsTask());
            backend.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The request fails in each row, so the difference lies in what the proxy heard. Loopback
    /// addresses, in whatever spelling, must fail without it, on a port where no server is
    /// expected; the other host is asked of the proxy with CONNECT, as HTTPS needs a tunnel, and
    /// fails on its 502.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9/me", null)]
    [InlineData("http://127.45.6.7:9/me", null)]
    [InlineData("http://[::1]:9/me", null)]
    [InlineData("http://localhost:9/me", null)]
    [InlineData("http://localhost.:9/me", null)]
    [InlineData("http://127.0.0.1.:9/me", null)]
    [InlineData("http://[::ffff:127.0.0.1]:9/me", null)]
    [InlineData("https://camp.example/me", "CONNECT camp.example:443 HTTP/1.1")]
    public async Task OnlyOtherMachinesAreReachedThroughTheSystemsProxy(string url, string? proxied)
    {
        using var proxy = new FakeProxy();
        using var http = new HttpClient(new TrustedServerHandler(new GameSettings { BackendUrl = url }, proxy.AsProxy));

        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(url));

        Assert.Equal(proxied is null ? [] : [proxied], proxy.Heard);
    }

    /// <summary>
    /// Clients that follow redirects commonly turn a POST into a GET for 301, 302 and 303, but
    /// repeat it with its body for 307 and 308. The target must hear neither.
    /// </summary>
    [Theory]
    [InlineData(StatusCodes.Status301MovedPermanently)]
    [InlineData(StatusCodes.Status302Found)]
    [InlineData(StatusCodes.Status303SeeOther)]
    [InlineData(StatusCodes.Status307TemporaryRedirect)]
    [InlineData(StatusCodes.Status308PermanentRedirect)]
    public async Task ARedirectFailsTheRequestAndItsTargetIsSentNothing(int status)
    {
        using var target = new RecordingListener(reply => reply.StatusCode = StatusCodes.Status200OK);
        using var redirecting = Redirecting(status, target);
        using var http = new HttpClient(new TrustedServerHandler(new GameSettings { BackendUrl = redirecting.Url }));

        var failure = await Assert.ThrowsAsync<HttpRequestException>(
            () => http.PostAsync(redirecting.Url + "/api/v1.0/cdk/game/submit-simple", new StringContent(GiftCodeBody)));

        Assert.Equal(TrustedServerHandler.RedirectRefusal, failure.Message);
        // The first server gets the POST once, body included, which shows that the request was
        // really sent and then not repeated.
        Assert.Equal($"POST /api/v1.0/cdk/game/submit-simple {GiftCodeBody}", Assert.Single(redirecting.Heard));
        Assert.Empty(target.Heard);
    }

    [Fact]
    public void ARedirectedTitleSaysWhyItGotNoVersion()
    {
        using var target = new RecordingListener(reply => reply.StatusCode = StatusCodes.Status200OK);
        using var redirecting = Redirecting(StatusCodes.Status307TemporaryRedirect, target);
        using var game = Start(new GameSettings { BackendUrl = redirecting.Url }, proxy: null);

        game.WaitFor("没有获取到游戏版本信息:" + TrustedServerHandler.RedirectRefusal);

        Assert.True(game.CanTap("确定"));
        Assert.Empty(target.Heard);
        // The refusal is also logged as an error. One such entry is required, and further ones
        // with the same text are then tolerated.
        game.ExpectError("云端对象GameVersion获取失败：" + TrustedServerHandler.RedirectRefusal);
        game.IgnoreErrors(TrustedServerHandler.RedirectRefusal);
    }

    /// <summary>
    /// The target's address is read when a request comes in, so the target must outlive the
    /// redirecting server. The tests declare it first, and using disposes it last.
    /// </summary>
    private static RecordingListener Redirecting(int status, RecordingListener target) => new(reply =>
    {
        reply.StatusCode = status;
        reply.Headers.Location = target.Url + "/caught";
    });

    /// <summary>A new player's game, which the settings point at a server on a real socket.</summary>
    private static TestGame Start(GameSettings settings, FakeProxy? proxy) => new(beforeBoot: game =>
    {
        BackendConnection.Open(settings, () => game.Backend).Dispose();
        // Nothing is spoiled here. FlakyLine is in the chain because it waits for each reply, and
        // without that the game's fast frames could reach a timeout before the socket answers.
        Http.Client = new HttpClient(new FlakyLine(new TrustedServerHandler(settings, proxy?.AsProxy)));
    });
}
