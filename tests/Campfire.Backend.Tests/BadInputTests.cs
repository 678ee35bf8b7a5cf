/*
 * Sends the backend malformed requests in two ways. A table of cases goes through the HTTP client
 * and must get an exact status, a message and an unchanged leaderboard. Random one-byte changes of
 * a JSON body go straight to `Service.Handle`, where the only demand is a status below 500.
 */
using CsCheck;

namespace Campfire.Backend.Tests;

public sealed class BadInputTests : IDisposable
{
    private const string Ranks = "/1.1/leaderboard/leaderboards/user/";

    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Theory]
    [InlineData("POST", "/accounts", """{"nickname": "  "}""", 400)]
    [InlineData("POST", "/accounts", """{"nickname": "一二三四五六七八九十一二三"}""", 400)]
    [InlineData("POST", "/accounts", """{"nickname": "a\nb"}""", 400)]
    [InlineData("POST", "/accounts", """{"nickname": "\ud800"}""", 400)]
    [InlineData("POST", "/accounts", """{"nickname": 7}""", 400)]
    [InlineData("POST", "/accounts", "[]", 400)]
    [InlineData("POST", "/me/statistics", """{"Day_31": 1, "Days": "31"}""", 400)]
    [InlineData("POST", "/me/statistics", """{"Day_31": 1, "Days": 1e999}""", 400)]
    [InlineData("POST", "/me/statistics", """{"Day_31": 1, "Day_31": 2}""", 400)]
    [InlineData("POST", "/me/statistics", """{"Day_31": 1, "a'b": 2}""", 400)]
    [InlineData("POST", "/me/statistics", "{}", 400)]
    [InlineData("GET", Ranks + "Day_31/ranks?version=yesterday", null, 400)]
    [InlineData("GET", Ranks + "Day_31/ranks?limit=100000", null, 400)]
    [InlineData("GET", Ranks + "%00/ranks", null, 400)]
    [InlineData("GET", "/avatars/..%2Fbackend.db.png", null, 404)]
    [InlineData("GET", "/", null, 404)]
    [InlineData("PUT", "/me", null, 405)]
    public void BadInputGetsAMessageAndChangesNothing(string method, string path, string? body, int expected)
    {
        // A fresh, valid token goes with each request, so the refusal is not for want of one.
        var (status, json) = backend.Send(method, path, body, backend.SignUp("甲"));

        Assert.Equal(expected, (int)status);
        Assert.NotEmpty((string)json["message"]!);
        Assert.Equal(0, backend.Count("Day_31"));
    }

    [Fact]
    public void NoMutationOfABodyBreaksTheBackend()
    {
        // `Handle` is called without the HTTP client, so the client's default headers are copied
        // for it by hand.
        var headers = backend.Http.DefaultRequestHeaders.ToDictionary(header => header.Key, header => header.Value.First());
        headers["Authorization"] = "Bearer " + backend.SignUp("甲");
        string[] paths = ["/accounts", "/me/statistics", TestBackend.GiftPath];
        var valid = """{"nickname":"狐狸","timestamp":1,"nonce_str":"A","client_id":"c","sign":"s"}"""u8.ToArray();

        // Both ends of the ranges are included. At the last position the tail slice starts at
        // `valid.Length`, which is legal and empty, so the body keeps its length.
        Gen.Select(Gen.Int[0, paths.Length - 1], Gen.Int[0, valid.Length - 1], Gen.Byte)
            .Sample(
                (path, position, replacement) =>
                {
                    byte[] body = [.. valid[..position], replacement, .. valid[(position + 1)..]];
                    // A false result or an exception fails the sample.
                    return (int)backend.Service.Handle(new Request("POST", paths[path], headers.GetValueOrDefault, body)).Status < 500;
                },
                iter: 2000);
    }
}
