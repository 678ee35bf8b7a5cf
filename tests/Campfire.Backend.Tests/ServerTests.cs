/*
 * Runs the backend behind a real HTTP listener and through its command line, both on the temporary
 * folder of one TestBackend. The hosted tests build an app around that backend's service and call
 * it with HttpClient. The operator's commands go through Run, which adds the data folder, returns
 * the exit code and leaves the error text in a shared writer. Addresses that must be refused go
 * through ServerRefusal, which also demands exit code 1 and a single line of output.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Campfire.Server;

namespace Campfire.Backend.Tests;

public sealed class ServerTests : IDisposable
{
    private readonly TestBackend backend = new();
    /// <summary>
    /// Gathers the error text of every Run in a test, as nothing clears it between commands.
    /// </summary>
    private readonly StringWriter errors = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task TheServerPassesOnHeadersQueriesAndBoundedBodies()
    {
        // Port 0 lets the system pick a free port, so the address can be read from app.Urls only
        // after StartAsync.
        await using var app = BackendServer.Build(backend.Service, [new ServerAddress(Secure: false, IPAddress.Loopback, Port: 0)]);
        await app.StartAsync();
        using var http = new HttpClient { BaseAddress = new Uri(app.Urls.Single()) };
        http.DefaultRequestHeaders.Add("X-App-Id", BackendOptions.DefaultClientId);
        http.DefaultRequestHeaders.Add("X-App-Key", BackendOptions.DefaultClientToken);
        http.DefaultRequestHeaders.Authorization = new("Bearer", backend.SignUp("甲"));

        var upload = await http.PostAsync("/me/statistics", new StringContent("""{"Day_31": 1}"""));
        // The padding is trailing spaces, which leave the JSON valid, so the 413 is owed to the
        // length alone.
        var oversized = await http.PostAsync("/me/statistics", new StringContent("""{"Days": 1}""".PadRight(10_000)));

        Assert.Equal((200, 413), ((int)upload.StatusCode, (int)oversized.StatusCode));
        Assert.Contains("\"message\"", await oversized.Content.ReadAsStringAsync());
        // The query has to arrive whole for this answer: version 10 is the day on the test clock
        // when the upload was made.
        Assert.Contains("\"count\":1", await http.GetStringAsync(TestBackend.RanksPath("Day_31", "count=1&version=10")));
    }

    [Fact]
    public async Task TheOperatorChangesADatabaseThatIsInUse()
    {
        // The backend keeps running in this process while the commands work on the same folder, so
        // each change must show in the next request without a restart.
        var token = backend.SignUp("甲");
        // This 500 is a field of the JSON body, since Get fails the test on any HTTP status but
        // 200 or 201.
        Assert.Equal(500, (int)backend.Get("/me/real-name", token)["code"]!);

        Assert.Equal(0, await Run("set-field BlockFunction BlockRank true"));
        Assert.Equal(0, await Run($"set-real-name-code {backend.Get("/me", token)["id"]} 1050"));
        // The second code differs from the first only in case and is refused as a duplicate, with
        // exit code 1.
        Assert.Equal((0, 1), (await Run("add-gift-code ONCE"), await Run("add-gift-code once")));

        Assert.Equal("""[{"BlockRank":true,"BlockReporter":false}]""", backend.Get("/cloud/BlockFunction")["results"]!.ToJsonString());
        Assert.Equal(1050, (int)backend.Get("/me/real-name", token)["code"]!);
    }

    [Theory]
    [InlineData("set-field GameVersions BanVersions 1.0", "no class GameVersions")]
    [InlineData("set-field GameVersion Ban 1.0", "no field Ban")]
    [InlineData("set-field ServivalParam RankerAIFixer many", "whole number")]
    [InlineData("set-real-name-code nobody 1030", "no account nobody")]
    [InlineData("--urls ftp://127.0.0.1:0", "https://")]
    public async Task AMistakenCommandSaysWhatIsWrong(string command, string message)
    {
        Assert.Equal(1, await Run(command));
        Assert.Contains(message, errors.ToString());
    }

    [Theory]
    [InlineData("http://127.0.0.1 :5284", "neither an IP address nor localhost")]
    [InlineData("http://127.0.0.1:5180x", "no port from 1 to 65535")]
    [InlineData("https://127.0.0.1:abc", "no port from 1 to 65535")]
    [InlineData("http://[::1", "neither an IP address nor localhost")]
    [InlineData("http://127.0.0.1:99999", "no port from 1 to 65535")]
    [InlineData("http://127.0.0.1/:5284", "has a path")]
    [InlineData("http://127.0.0.1:5284/boards", "has a path")]
    [InlineData("https://127.0.0.1", "has no port")]
    [InlineData("http://[::1]", "has no port")]
    [InlineData("http://camp.example:5284", "neither an IP address nor localhost")]
    [InlineData("http://*:5284", "neither an IP address nor localhost")]
    [InlineData("http://127.1:5284", "neither an IP address nor localhost")]
    [InlineData("http://127.0.0.1:0", "no port from 1 to 65535")]
    [InlineData("http://localhost:0", "no port from 1 to 65535")]
    [InlineData("http://127.0.0.1:5284;", "empty address")]
    [InlineData("http://127.0.0.1:5284; https://127.0.0.1:5285", "is not an address")]
    [InlineData("http://192.0.2.1:5284", "cannot listen on http://192.0.2.1:5284")]
    public async Task AMistypedAddressIsRefusedInOneLineBeforeAnythingListens(string urls, string cause)
    {
        Assert.Contains(cause, await ServerRefusal.Run(backend.Folder, "--urls", urls));
        // The certificate would lie in the data folder, so a refused start must not have left one
        // there.
        Assert.False(File.Exists(Path.Combine(backend.Folder, ServerCertificate.FileName)));
    }

    [Theory]
    [InlineData("http://127.0.0.1:PORT/")]
    [InlineData("HTTPS://127.0.0.1:PORT;http://0.0.0.0:OTHER")]
    [InlineData("http://LOCALHOST:PORT")]
    public async Task AWellFormedAddressIsListenedOn(string urls)
    {
        // Attribute arguments are constants, so the rows carry PORT and OTHER, which are replaced
        // here by ports found at run time.
        var ports = FreePort.Take(2);
        using var certificate = ServerCertificate.LoadOrCreate(backend.Folder);
        var chosen = urls.Replace("PORT", $"{ports[0]}").Replace("OTHER", $"{ports[1]}");
        await using var app = BackendServer.Build(backend.Service, chosen, certificate);
        await app.StartAsync();

        using var handler = new SocketsHttpHandler();
        // The certificate was made in this test's own folder, so the client accepts whatever it is
        // shown instead of checking a chain.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, _, _, _) => true;
        using var http = new HttpClient(handler);
        Assert.Equal(urls.Split(';').Length, app.Urls.Count);
        foreach (var url in app.Urls)
        {
            Assert.Contains("time_long", await http.GetStringAsync(url.Replace("0.0.0.0", "127.0.0.1") + "/timestamp.php"));
        }
    }

    /// <summary>
    /// The split is at each space, so no argument in the command may contain one.
    /// </summary>
    private Task<int> Run(string command) => ServerCommandLine.Create()
        .Parse([.. command.Split(' '), "--data-dir", backend.Folder])
        .InvokeAsync(new InvocationConfiguration { Output = TextWriter.Null, Error = errors });
}
