/*
 * Plays the part of a system proxy, so that a test can tell from Heard whether a request took that
 * way. The constructor starts a background loop that serves one caller at a time, and Dispose ends
 * it by making the pending accept throw.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Campfire.Game.Tests;

/// <summary>A proxy on a loopback port that notes the first line of every request, answers 502 and hangs up.</summary>
internal sealed class FakeProxy : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which AsProxy reads back once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public FakeProxy()
    {
        _listener.Start();
        _ = Task.Run(Answer);
    }

    public ConcurrentQueue<string> Heard { get; } = [];

    public IWebProxy AsProxy => new WebProxy($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}");

    public void Dispose() => _listener.Dispose();

    private async Task Answer()
    {
        try
        {
            while (true)
            {
                using var caller = await _listener.AcceptTcpClientAsync();
                var stream = caller.GetStream();
                // Queued before the 502 goes out, so a caller whose request has failed finds its
                // line here without waiting. A connection that closes without sending a line is
                // noted as "".
                Heard.Enqueue(await new StreamReader(stream, Encoding.ASCII).ReadLineAsync() ?? "");
                await stream.WriteAsync("HTTP/1.1 502 Bad Gateway\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
            }
        }
        catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
        {
            // Disposed.
        }
    }
}
