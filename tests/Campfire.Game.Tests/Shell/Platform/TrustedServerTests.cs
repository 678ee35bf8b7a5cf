using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using static Campfire.Game.Tests.PlatformTestGame;

namespace Campfire.Game.Tests;

/// <summary>The game against a server on a loopback port, over HTTPS with a certificate that the server made itself.</summary>
public sealed class TrustedServerTests : IDisposable
{
    private const string OtherFingerprint =
        "00:11:22:33:44:55:66:77:88:99:aa:bb:cc:dd:ee:ff:00:11:22:33:44:55:66:77:88:99:aa:bb:cc:dd:ee:ff";

    private readonly SelfSignedServer _server = new();
    private GameSettings _settings = new();

    private string Fingerprint => _server.Fingerprint;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void WithTheServersFingerprintAPlayerSignsUpAndIsKnownAtTheNextStart()
    {
        using var game = Start(Fingerprint.ToLowerInvariant());
        game.WaitFor("登录").ExpectError(TestGame.FirstStartError);
        game.SignUp("阿狸").WaitForGamePlay();

        game.Relaunch().WaitForGamePlay();

        Assert.Equal("阿狸", Store.NickName);
    }

    [Theory]
    [InlineData(OtherFingerprint, "服务器证书的 SHA-256 指纹与 backendFingerprint 不符")]
    [InlineData(null, "服务器的证书未通过验证")]
    public void AnyOtherCertificateIsRefusedWithAClearMessage(string? fingerprint, string message)
    {
        using var game = Start(fingerprint);

        game.WaitFor("没有获取到游戏版本信息");

        Assert.True(game.Shows("没有获取到游戏版本信息:" + message) && game.CanTap("确定"));
        game.ExpectError("云端对象GameVersion获取失败：" + message);
        game.IgnoreErrors(message);
    }

    [Fact]
    public async Task ARefusedServerIsNeverSentTheToken()
    {
        var heard = new ConcurrentQueue<string>();
        await using var listener = Listener(heard);
        await listener.StartAsync();

        var errors = new List<string?>();
        foreach (var fingerprint in (string?[])[OtherFingerprint, null, Fingerprint])
        {
            using var http = new HttpClient(new TrustedServerHandler(Settings(listener.Urls.Single(), fingerprint)));
            using var request = new HttpRequestMessage(HttpMethod.Get, listener.Urls.Single() + "/me");
            request.Headers.Authorization = new("Bearer", "t0ken");
            try
            {
                using var reply = await http.SendAsync(request);
                errors.Add(null);
            }
            catch (HttpRequestException failure)
            {
                errors.Add(failure.Message);
            }
        }

        Assert.Equal(["Bearer t0ken"], heard);
        Assert.Collection(
            errors, error => Assert.Contains("指纹", error), error => Assert.Contains("未通过验证", error), Assert.Null);
    }

    /// <summary>As the command line gives them.</summary>
    private GameSettings Settings(string url, string? fingerprint) => SettingsFile.Load(_server.Folder, url, fingerprint);

    /// <summary>A server with the same certificate that answers nothing, and notes each request's authorisation.</summary>
    private WebApplication Listener(ConcurrentQueue<string> heard)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(_server.Certificate)));
        var app = builder.Build();
        app.Run(context =>
        {
            heard.Enqueue(context.Request.Headers.Authorization.ToString());
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        });
        return app;
    }

    /// <summary>A new player's game, which the settings point at the server.</summary>
    private TestGame Start(string? fingerprint)
    {
        _settings = Settings(_server.Url, fingerprint);
        return new TestGame(beforeBoot: game =>
        {
            BackendConnection.Open(_settings, () => game.Backend).Dispose();
            Http.Client = new HttpClient(new FlakyLine(new TrustedServerHandler(_settings)));
        });
    }
}
