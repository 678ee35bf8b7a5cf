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
    public const string PlainRefusal = "服务器在这个地址上没有用 HTTPS 回应，已断开连接；请检查地址的协议和端口";
    public const string UnusableRefusal = "服务器的证书或加密方式不能用于安全连接（例如密钥太短或曲线不受支持），已断开连接";

    // Set on the request whose connection was refused for its certificate, so that its failure is told from a handshake that
    // never reached the certificate.
    private static readonly HttpRequestOptionsKey<bool> CertificateRefused = new(nameof(CertificateRefused));

    private readonly string _refusal;

    /// <param name="systemProxy">The proxy for other hosts; null for the system's.</param>
    public TrustedServerHandler(GameSettings settings, IWebProxy? systemProxy = null)
    {
        var pinned = ServerIdentity.PinnedHash(settings);
        InnerHandler = new HttpClientHandler
        {
            UseCookies = false,
            AllowAutoRedirect = false,
            Proxy = new LoopbackBypassProxy(systemProxy ?? HttpClient.DefaultProxy),
            ServerCertificateCustomValidationCallback = (request, certificate, _, errors) =>
            {
                var isTrusted = errors == SslPolicyErrors.None
                    || (pinned is not null && certificate?.GetCertHash(HashAlgorithmName.SHA256).AsSpan().SequenceEqual(pinned) == true);
                request.Options.Set(CertificateRefused, !isTrusted);
                return isTrusted;
            },
        };
        _refusal = pinned is null ? UnverifiedRefusal : MismatchRefusal;
    }

    /// <summary>Whether a failed request's message is the refusal of a server, for its handshake or for a redirect.</summary>
    public static bool IsRefusal(string? message) =>
        message is UnverifiedRefusal or MismatchRefusal or PlainRefusal or UnusableRefusal or RedirectRefusal;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return Answered(base.Send(request, cancellationToken));
        }
        catch (HttpRequestException failure) when (failure.InnerException is AuthenticationException)
        {
            throw Refused(request, failure);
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
            throw Refused(request, failure);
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

    /// <summary>Names what failed: the certificate, a handshake that could not agree on one, or no TLS spoken at all.</summary>
    private HttpRequestException Refused(HttpRequestMessage request, HttpRequestException failure)
    {
        var reason = request.Options.TryGetValue(CertificateRefused, out var refused) && refused ? _refusal
            : failure.InnerException?.InnerException is not null ? UnusableRefusal
            : PlainRefusal;
        return new(HttpRequestError.SecureConnectionError, reason, failure);
    }
}
