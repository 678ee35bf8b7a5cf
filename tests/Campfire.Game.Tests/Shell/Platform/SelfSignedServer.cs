using System.Net;
using System.Security.Cryptography.X509Certificates;
using Campfire.Backend;
using Campfire.Server;
using Microsoft.AspNetCore.Builder;

namespace Campfire.Game.Tests;

/// <summary>The real server on a loopback port, over HTTPS with a certificate that it made itself, in a folder of its own.</summary>
internal sealed class SelfSignedServer : IDisposable
{
    private readonly BackendService _backend;
    private readonly WebApplication _server;

    public SelfSignedServer()
    {
        Certificate = ServerCertificate.LoadOrCreate(Folder);
        _backend = new BackendService(new BackendOptions(Folder));
        _server = BackendServer.Build(_backend, [new ServerAddress(Secure: true, IPAddress.Loopback, Port: 0)], Certificate);
        OffTheMainThread(() => _server.StartAsync());
    }

    public X509Certificate2 Certificate { get; }

    public string Fingerprint => ServerCertificate.Fingerprint(Certificate);

    public string Url => _server.Urls.Single();

    /// <summary>The server's data folder, which holds no settings of the game's.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("campfire-server-").FullName;

    /// <summary>The game's frames run on a context of their own, which a wait for the server must stay off.</summary>
    public static void OffTheMainThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    public void Dispose()
    {
        OffTheMainThread(() => _server.DisposeAsync().AsTask());
        _backend.Dispose();
        Certificate.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
