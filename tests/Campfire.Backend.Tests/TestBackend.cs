/*
 * Gives tests a backend without a socket: the embedded backend is the message handler of Http, so
 * requests are answered inside the process. The object is also the backend's TimeProvider, so
 * setting Now moves its day. Send returns whatever status came back, while the helpers for
 * reading, signing up and uploading pass through Succeed, which fails the test unless the status
 * is 200 or 201.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Campfire.Backend.Tests;

/// <summary>An embedded backend in a temporary folder, on a clock that the test sets.</summary>
public sealed class TestBackend : TimeProvider, IDisposable
{
    public const string GiftPath = "/api/v1.0/cdk/game/submit-simple";

    private readonly EmbeddedBackend embedded;

    public TestBackend()
    {
        // Property initializers run before the constructor's body, so Folder exists and Now is set
        // by the time the backend receives them.
        embedded = new EmbeddedBackend(Folder, this);
        // HttpClient needs a base address for the relative paths used here; the invalid domain is
        // reserved and resolves nowhere.
        Http = new HttpClient(embedded) { BaseAddress = new Uri("http://backend.invalid") };
        Http.DefaultRequestHeaders.Add("X-App-Id", BackendOptions.DefaultClientId);
        Http.DefaultRequestHeaders.Add("X-App-Key", BackendOptions.DefaultClientToken);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("campfire-backend-").FullName;

    public DateTimeOffset Now { get; set; } = DateTimeOffset.Parse("2024-08-23T12:00:00.250+08:00");

    public HttpClient Http { get; }

    public BackendService Service => embedded.Service;

    public static string RanksPath(string board, string query) => $"/1.1/leaderboard/leaderboards/user/{board}/ranks?{query}";

    /// <summary>
    /// TimeProvider promises a time with offset zero, whatever offset a test wrote into Now.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    /// <summary>
    /// Suits tests that expect a refusal, as the status is not judged. The answer must hold JSON
    /// even then, because parsing an empty body throws.
    /// </summary>
    public (HttpStatusCode Status, JsonNode Json) Send(string method, string path, string? body = null, string? token = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), path);
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8);
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var response = Http.Send(request);
        return (response.StatusCode, JsonNode.Parse(response.Content.ReadAsStream())!);
    }

    public JsonNode Get(string path, string? token = null) => Succeed("GET", path, null, token);

    /// <summary>Returns the new player's token.</summary>
    public string SignUp(string nickname) =>
        (string)Succeed("POST", "/accounts", new JsonObject { ["nickname"] = nickname }.ToJsonString(), null)["token"]!;

    public void Upload(string token, string statistics) => Succeed("POST", "/me/statistics", statistics, token);

    /// <summary>
    /// The extra query is appended after a first parameter, so it must begin with an ampersand, as
    /// in "&amp;version=10".
    /// </summary>
    public int Count(string board, string query = "") => (int)Get(RanksPath(board, "count=1" + query))["count"]!;

    public string[] Top(string board, string query = "") =>
        [.. Get(RanksPath(board, "limit=15" + query))["results"]!.AsArray().Select(rank => (string)rank!["user"]!["nickname"]!)];

    public void Dispose()
    {
        // Disposing the client also disposes its handler, the embedded backend, which must let go
        // of its files before the folder is deleted.
        Http.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private JsonNode Succeed(string method, string path, string? body, string? token)
    {
        var (status, json) = Send(method, path, body, token);
        Assert.True(status is HttpStatusCode.OK or HttpStatusCode.Created, json.ToJsonString());
        return json;
    }
}
