using System.Net;

namespace Campfire.Game;

/// <summary>This machine's own addresses, as a URL names them: 127.0.0.0/8, ::1 and localhost.</summary>
public static class LoopbackAddress
{
    public static bool Holds(Uri uri) => IPAddress.TryParse(uri.IdnHost, out var address)
        ? IPAddress.IsLoopback(address)
        : uri.IdnHost == "localhost";
}
