using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Campfire.Backend;

namespace Campfire.Server;

/// <summary>
/// One address to listen on: http or https, an IP address or localhost, and a port. It is read strictly, since the web
/// server reads a mistyped address as one on every interface or on another port.
/// </summary>
/// <param name="Ip">Null for localhost, which is both loopback addresses.</param>
/// <param name="Port">From 1 to 65535 as typed; 0, which lets the system choose a free port, only as code asks for it.</param>
public sealed record ServerAddress(bool Secure, IPAddress? Ip, int Port)
{
    private const string Http = "http://", Https = "https://";
    private const string Localhost = "localhost";
    private const string Form = "--urls takes http:// and https:// addresses, such as " + BackendServer.DefaultUrls;

    /// <summary>Addresses separated by ';'; any one that is not well formed refuses them all.</summary>
    public static IReadOnlyList<ServerAddress> ParseAll(string urls) => [.. urls.Split(';').Select(Parse)];

    public static ServerAddress Parse(string url)
    {
        if (url.Length == 0)
        {
            throw new RefusedException("--urls holds an empty address; addresses are separated by one ';'.");
        }

        var secure = url.StartsWith(Https, StringComparison.OrdinalIgnoreCase);
        if (!secure && !url.StartsWith(Http, StringComparison.OrdinalIgnoreCase))
        {
            throw Refused(url, $"is not an address; {Form}");
        }

        var rest = url[(secure ? Https : Http).Length..];
        // A lone closing slash is the root, which every address serves; anything more is a path.
        rest = rest.EndsWith('/') ? rest[..^1] : rest;
        if (rest.IndexOfAny(['/', '?', '#', '\\']) >= 0)
        {
            throw Refused(url, "has a path; the server answers only at the root of an address");
        }

        var colon = rest.LastIndexOf(':');
        if (colon < 0 || rest.EndsWith(']'))
        {
            throw Refused(url, "has no port, such as :5180");
        }

        var port = ReadPort(url, rest[(colon + 1)..]);
        return new ServerAddress(secure, ReadHost(url, rest[..colon]), port);
    }

    private static int ReadPort(string url, string digits)
    {
        var port = digits.Length is > 0 and <= 5 && digits.All(char.IsAsciiDigit)
            ? int.Parse(digits, CultureInfo.InvariantCulture)
            : -1;
        return port is >= 1 and <= IPEndPoint.MaxPort
            ? port
            : throw Refused(url, "has no port from 1 to 65535 after its last ':'");
    }

    /// <returns>Null for localhost.</returns>
    private static IPAddress? ReadHost(string url, string host)
    {
        if (host.Equals(Localhost, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        // IPv4 only in its usual four numbers, so that "127.1" or a stray character is no other address.
        if (IPAddress.TryParse(host, out var ipv4) && ipv4.AddressFamily == AddressFamily.InterNetwork && ipv4.ToString() == host)
        {
            return ipv4;
        }

        if (host.Length > 2 && host[0] == '[' && host[^1] == ']' && !host[1..^1].Any(c => c is '[' or ']' or ' ')
            && IPAddress.TryParse(host[1..^1], out var ipv6) && ipv6.AddressFamily == AddressFamily.InterNetworkV6)
        {
            return ipv6;
        }

        // The web server would listen on every interface for any other name.
        throw Refused(url, "names a host that is neither an IP address nor localhost; 0.0.0.0 or [::] is every interface");
    }

    private static RefusedException Refused(string url, string cause) => new($"--urls: \"{url}\" {cause}.");
}
