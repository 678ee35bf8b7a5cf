using System.Net;
using System.Net.Sockets;

namespace Campfire.Backend.Tests;

/// <summary>Ports on 127.0.0.1 that nothing listened on a moment ago, for a command line, which must name its port.</summary>
public static class FreePort
{
    /// <summary>Distinct ports: all are held while the system chooses, so that none is given twice.</summary>
    public static int[] Take(int count)
    {
        var held = Enumerable.Range(0, count).Select(_ => new TcpListener(IPAddress.Loopback, 0)).ToList();
        try
        {
            held.ForEach(listener => listener.Start());
            return [.. held.Select(listener => ((IPEndPoint)listener.LocalEndpoint).Port)];
        }
        finally
        {
            held.ForEach(listener => listener.Stop());
        }
    }

    /// <summary>An https:// address on 127.0.0.1 at a free port.</summary>
    public static string SecureUrl() => $"https://127.0.0.1:{Take(1)[0]}";
}
