using System.Net;
using System.Net.Sockets;

namespace Campfire.Game.Tests;

/// <summary>
/// One loopback port that passes each connection on to whichever server is behind it at the time, as when another
/// server takes over a host and port. It passes bytes only, so each server's own certificate reaches the game.
/// </summary>
internal sealed class SharedAddress : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public SharedAddress()
    {
        _listener.Start();
        _ = Task.Run(PassOnConnections);
    }

    public string HttpsUrl => $"https://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    /// <summary>The server that the next connections reach.</summary>
    public Uri? Behind { get; set; }

    public void Dispose() => _listener.Dispose();

    private static async Task PassOn(TcpClient caller, Uri server)
    {
        try
        {
            using (caller)
            using (var callee = new TcpClient())
            {
                await callee.ConnectAsync(server.Host, server.Port);
                var (there, back) = (caller.GetStream(), callee.GetStream());
                await Task.WhenAny(there.CopyToAsync(back), back.CopyToAsync(there));
            }
        }
        catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
        {
            // Either side hung up.
        }
    }

    private async Task PassOnConnections()
    {
        try
        {
            while (true)
            {
                var caller = await _listener.AcceptTcpClientAsync();
                _ = Task.Run(() => PassOn(caller, Behind!));
            }
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // Disposed.
        }
    }
}
