using System.Net;

namespace Campfire.Game;

/// <summary>A URL's host in one spelling of each place, as a name to compare and to file things under.</summary>
public static class HostName
{
    /// <summary>
    /// In lower case, an international name in its punycode, without the closing dot that names the same host, and an IPv4
    /// address written inside IPv6 as its IPv4 form. IPv6 stands without its brackets.
    /// </summary>
    public static string Of(Uri uri)
    {
        var host = uri.IdnHost.TrimEnd('.');
        return IPAddress.TryParse(host, out var address) && address.IsIPv4MappedToIPv6 ? address.MapToIPv4().ToString() : host;
    }
}
