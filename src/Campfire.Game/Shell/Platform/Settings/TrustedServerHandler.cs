using System.Net;
using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography;

namespace Campfire.Game;

/// <summary>
/// Reaches a server over the network. It trusts a certificate that validates, or the one whose SHA-256 the settings name,
/// and no other; a refused server is sent nothing, the token least of all. It reaches this machine's addresses without a
/// proxy, and follows no redirect: the backend sends none, and a redirect's target would be sent the body again unchecked.
/// </summary>
public sealed class TrustedServerHandler : DelegatingHandler
{
    public const string UnverifiedRefusal = "服务器的证书未通过验证，已断开连接；自签名的服务器要用 backendFingerprint 指明它的指纹";
    public const string MismatchRefusal = "服务器证书的 SHA-256 指纹与 backendFingerprint 不符，已断开连接";
    public const string RedirectRefusal = "服务器要求把请求转到别的地址，游戏只连接设置中的服务器，请求没有完成";

    private readonly string _refusal;

    /// <param name="systemProxy">The proxy for other hosts; null for the system's.</param>
    public TrustedServerHandler(GameSettings settings, IWebProxy? systemProxy = null)
    {
        var pinned = ServerIdentity.PinnedHash(settings);
        var sockets = new SocketsHttpHandler
        {
            UseCookies = false,
            AllowAutoRedirect = false,
            Proxy = new LoopbackBypassProxy(systemProxy ?? HttpClient.DefaultProxy),
        };
        sockets.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
            errors == SslPolicyErrors.None
            || (pinned is not null && certificate?.GetCertHash(HashAlgorithmName.SHA256).AsSpan().SequenceEqual(pinned) == true);
        InnerHandler = sockets;
        _refusal = pinned is null ? UnverifiedRefusal : MismatchRefusal;
    }

    /// <summary>Whether a failed request's message is the refusal of a server, for its certificate or for a redirect.</summary>
    public static bool IsRefusal(string? message) => message is UnverifiedRefusal or MismatchRefusal or RedirectRefusal;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return Answered(base.Send(request, cancellationToken));
        }
        catch (HttpRequestException failure) when (failure.InnerException is AuthenticationException)
        {
            throw Refused(failure);
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return Answered(await base.SendAsync(request, cancellationToken).ConfigureAwait(false));
        }
        catch (HttpRequestException failure) when (failure.InnerException is AuthenticationException)
        {
            throw Refused(failure);
        }
    }

    private static HttpResponseMessage Answered(HttpResponseMessage reply)
    {
        var status = reply.StatusCode;
        if ((int)status is < 300 or >= 400)
        {
            return reply;
        }

        reply.Dispose();
        throw new HttpRequestException(RedirectRefusal, null, status);
    }

    private HttpRequestException Refused(HttpRequestException failure) =>
        new(HttpRequestError.SecureConnectionError, _refusal, failure);
}
