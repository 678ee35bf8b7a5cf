/*
 * Checks which servers the game will talk to over HTTPS, and what it tells the player when it
 * refuses one. Some tests boot a whole game through Start and read the title screen; others put
 * TrustedServerHandler in a bare HttpClient and call a small Kestrel listener that records what it
 * hears. Both take their settings from SettingsFile.Load, so a pin passes through the same parsing
 * as one from the command line. The listener's record proves whether a request got past the
 * handshake.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Campfire.Server;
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
    /// <summary>
    /// Start sets this before it makes the game, because the beforeBoot callback reads it while the
    /// game is being built.
    /// </summary>
    private GameSettings _settings = new();

    private string Fingerprint => _server.Fingerprint;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void WithTheServersFingerprintAPlayerSignsUpAndIsKnownAtTheNextStart()
    {
        // The lower-case form shows that the letter case of a pin does not matter.
        using var game = Start(Fingerprint.ToLowerInvariant());
        game.WaitFor("登录").ExpectError(TestGame.FirstStartError);
        game.SignUp("阿狸").WaitForGamePlay();

        // The second launch must reach play without another sign-up.
        game.Relaunch().WaitForGamePlay();

        Assert.Equal("阿狸", Store.NickName);
    }

    /// <summary>
    /// With a wrong pin the fingerprints differ. With none, ordinary validation applies, and a
    /// self-made certificate fails it.
    /// </summary>
    [Theory]
    [InlineData(OtherFingerprint, "服务器证书的 SHA-256 指纹与 backendFingerprint 不符")]
    [InlineData(null, "服务器的证书未通过验证")]
    public void AnyOtherCertificateIsRefusedWithAClearMessage(string? fingerprint, string message)
    {
        using var game = Start(fingerprint);

        ExpectRefusalAtTheTitle(game, message);
    }

    [Fact]
    public void ATitleThatMeetsNoHttpsAtItsAddressSaysSo()
    {
        using var plain = new RecordingListener(reply => reply.StatusCode = StatusCodes.Status200OK);
        // The listener speaks plain HTTP, but the game is told https:, so its TLS greeting meets a
        // server that cannot answer it.
        using var game = Start(Fingerprint, plain.Url.Replace("http:", "https:", StringComparison.Ordinal));

        ExpectRefusalAtTheTitle(game, TrustedServerHandler.PlainRefusal);
        Assert.Empty(plain.Heard);
    }

    /// <summary>
    /// Plain shows no certificate, and the next two show one whose key cannot be used. The last
    /// three show the server's own certificate and differ only in the pin.
    /// </summary>
    public enum Handshake
    {
        Plain,
        ShortRsaKey,
        UnusableCurve,
        OtherPin,
        NoPin,
        RightPin,
    }

    [Theory]
    [InlineData(Handshake.Plain, TrustedServerHandler.PlainRefusal)]
    [InlineData(Handshake.ShortRsaKey, TrustedServerHandler.UnusableRefusal)]
    [InlineData(Handshake.UnusableCurve, TrustedServerHandler.UnusableRefusal)]
    [InlineData(Handshake.OtherPin, TrustedServerHandler.MismatchRefusal)]
    [InlineData(Handshake.NoPin, TrustedServerHandler.UnverifiedRefusal)]
    [InlineData(Handshake.RightPin, null)]
    public async Task EachFailedHandshakeIsCalledByItsOwnName(Handshake handshake, string? refusal)
    {
        var heard = new ConcurrentQueue<string>();
        // The default case loads a copy, because the using would otherwise dispose of the
        // certificate that _server still owns.
        using var certificate = handshake switch
        {
            Handshake.ShortRsaKey => SelfSigned(RSA.Create(512)),
            Handshake.UnusableCurve => SelfSigned(ECDsa.Create(ECCurve.CreateFromFriendlyName("secP256k1"))),
            _ => X509CertificateLoader.LoadPkcs12(_server.Certificate.Export(X509ContentType.Pfx), null),
        };

        // Each pin but the other one and none is that of the certificate that is shown, or would be shown over TLS.
        var pin = handshake switch
        {
            Handshake.OtherPin => OtherFingerprint,
            Handshake.NoPin => null,
            _ => ServerCertificate.Fingerprint(certificate),
        };
        await using var listener = Listener(heard, certificate, isPlain: handshake == Handshake.Plain);
        await listener.StartAsync();
        // The plain listener reports an http: address, which has to become https: for the
        // handshake to be tried. The other addresses already begin with https: and stay unchanged.
        var url = listener.Urls.Single().Replace("http:", "https:", StringComparison.Ordinal);
        using var http = new HttpClient(new TrustedServerHandler(Settings(url, pin)));

        // Gives null when nothing is thrown. The listener's 404 does not throw from GetAsync, so
        // null means that the handshake succeeded.
        var failure = await Record.ExceptionAsync(() => http.GetAsync(url + "/me"));

        Assert.Equal(refusal, failure?.Message);
        // Only the right pin lets the request through; after a refusal the listener must have
        // heard nothing.
        Assert.Equal(refusal is null ? 1 : 0, heard.Count);
    }

    [Fact]
    public async Task ARefusedServerIsNeverSentTheToken()
    {
        var heard = new ConcurrentQueue<string>();
        await using var listener = Listener(heard);
        await listener.StartAsync();

        var errors = new List<string?>();
        // One listener is tried with three pins in turn. The right one comes last, so the single
        // token heard can be matched to the single null in errors.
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

    private static void ExpectRefusalAtTheTitle(TestGame game, string message)
    {
        // Waits for the fixed part of the text first, then checks the whole, so a wrong reason
        // fails at the assertion and not as a time-out.
        game.WaitFor("没有获取到游戏版本信息");

        Assert.True(game.Shows("没有获取到游戏版本信息:" + message) && game.CanTap("确定"));
        game.ExpectError("云端对象GameVersion获取失败：" + message);
        game.IgnoreErrors(message);
    }

    /// <summary>
    /// Takes over the key and disposes of it, so callers can pass a new one straight in.
    /// </summary>
    private static X509Certificate2 SelfSigned(AsymmetricAlgorithm key)
    {
        using (key)
        {
            var name = new X500DistinguishedName("CN=127.0.0.1");
            var request = key is RSA rsa
                ? new CertificateRequest(name, rsa, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
                : new CertificateRequest(name, (ECDsa)key, HashAlgorithmName.SHA256);
            // Valid from yesterday to tomorrow, so the dates are not a reason for refusal.
            using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
            // Exporting and loading again gives a certificate with its own private key, which
            // still works once made and key are disposed of.
            return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        }
    }

    /// <summary>A server with the same certificate that answers nothing, and notes each request's authorisation.</summary>
    private WebApplication Listener(ConcurrentQueue<string> heard) => Listener(heard, _server.Certificate, isPlain: false);

    /// <param name="isPlain">Whether it speaks plain HTTP, and shows no certificate.</param>
    private static WebApplication Listener(ConcurrentQueue<string> heard, X509Certificate2 certificate, bool isPlain)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // The empty builder brings no server, so Kestrel and its HTTPS support are added by hand.
        // Port 0 takes a free port, which Urls shows only after StartAsync.
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, listen =>
            {
                if (!isPlain)
                {
                    listen.UseHttps(certificate);
                }
            }));
        var app = builder.Build();
        app.Run(context =>
        {
            // A request without the header is noted as empty text, so the count still shows that
            // it arrived. The queue is concurrent because Kestrel runs requests on other threads.
            heard.Enqueue(context.Request.Headers.Authorization.ToString());
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        });
        return app;
    }

    /// <summary>A new player's game, which the settings point at the server, or at another address.</summary>
    private TestGame Start(string? fingerprint, string? url = null)
    {
        _settings = Settings(url ?? _server.Url, fingerprint);
        return new TestGame(beforeBoot: game =>
        {
            BackendConnection.Open(_settings, () => game.Backend).Dispose();
            // Set after Open so that the game's requests go through the handler that checks the
            // certificate.
            Http.Client = new HttpClient(new FlakyLine(new TrustedServerHandler(_settings)));
        });
    }
}
