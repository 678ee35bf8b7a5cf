using System.Net;

namespace Campfire.Game;

/// <summary>This machine's own addresses, as a URL names them: 127.0.0.0/8, ::1 and localhost, in any of their spellings.</summary>
public static class LoopbackAddress
{
    public static bool Holds(Uri uri) => HostName.Of(uri) is var host && IPAddress.TryParse(host, out var address)
        ? IPAddress.IsLoopback(address)
        : host == "localhost";
}
