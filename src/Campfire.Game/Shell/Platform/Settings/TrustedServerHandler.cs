using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography;

namespace Campfire.Game;

/// <summary>
/// Reaches a server over the network. It trusts a certificate that validates, or the one whose SHA-256 the settings name,
/// and no other; a refused server is sent nothing, the token least of all.
/// </summary>
public sealed class TrustedServerHandler : DelegatingHandler
{
    public const string UnverifiedRefusal = "服务器的证书未通过验证，已断开连接；自签名的服务器要用 backendFingerprint 指明它的指纹";
    public const string MismatchRefusal = "服务器证书的 SHA-256 指纹与 backendFingerprint 不符，已断开连接";

    private readonly string _refusal;

    public TrustedServerHandler(GameSettings settings)
    {
        var pinned = settings.BackendFingerprint is { } hex ? Convert.FromHexString(hex) : null;
        var sockets = new SocketsHttpHandler { UseCookies = false };
        sockets.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
            errors == SslPolicyErrors.None
            || (pinned is not null && certificate?.GetCertHash(HashAlgorithmName.SHA256).AsSpan().SequenceEqual(pinned) == true);
        InnerHandler = sockets;
        _refusal = pinned is null ? UnverifiedRefusal : MismatchRefusal;
    }

    /// <summary>Whether a failed request's message is the refusal of a server for its certificate.</summary>
    public static bool IsRefusal(string? message) => message is UnverifiedRefusal or MismatchRefusal;

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return base.Send(request, cancellationToken);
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
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
        catch (HttpRequestException failure) when (failure.InnerException is AuthenticationException)
        {
            throw Refused(failure);
        }
    }

    private HttpRequestException Refused(HttpRequestException failure) =>
        new(HttpRequestError.SecureConnectionError, _refusal, failure);
}
