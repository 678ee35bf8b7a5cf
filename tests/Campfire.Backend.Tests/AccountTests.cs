/*
 * Checks what signing up gives a player and what the token and the app headers guard. Requests go
 * through the `TestBackend`, whose `SignUp` returns the token that later calls send. xUnit creates
 * the class anew for each test case, so no case sees another's accounts.
 */
using System.Text;

namespace Campfire.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task NamesakesHaveTheirOwnAccountsAndAvatars()
    {
        // The quote, the SQL comment marks and a character outside the basic plane must all come
        // back unchanged.
        const string Nickname = "';DROP--🦊";
        // The second name differs only by outer spaces, which the backend trims, so both accounts
        // end up with equal names.
        var users = new[] { backend.SignUp(Nickname), backend.SignUp($" {Nickname} ") }
            .Select(token => backend.Get("/me", token)).ToArray();

        Assert.All(users, user => Assert.Equal(Nickname, (string?)user["nickname"]));
        Assert.NotEqual((string?)users[0]["avatar"], (string?)users[1]["avatar"]);
        // A PNG file starts with one non-text byte, followed by these three letters.
        Assert.Equal("PNG"u8.ToArray(), (await backend.Http.GetByteArrayAsync((string?)users[0]["avatar"]))[1..4]);
    }

    [Fact]
    public void TheDatabaseHoldsNeitherTokensNorGiftCodes()
    {
        var token = backend.SignUp("Marker");
        backend.Service.GiftCodes.Add("SECRET-CODE");
        // Closed first, so that the rows are in backend.db itself and not in a write-ahead log
        // beside it.
        backend.Service.Dispose();

        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(backend.Folder, "backend.db")));

        // Shows that the search can find stored text at all; without it, the two absences below
        // would prove nothing.
        Assert.Contains("Marker", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(token, stored, StringComparison.Ordinal);
        Assert.DoesNotContain("SECRET-CODE", stored, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("X-App-Id", null)]
    [InlineData("X-App-Id", "another")]
    [InlineData("X-App-Key", null)]
    [InlineData("X-App-Key", "another")]
    public void TheIdAndKeyHeadersAreChecked(string header, string? value)
    {
        // The token is valid, so a 403 can come only from the changed header.
        var token = backend.SignUp("甲");
        backend.Http.DefaultRequestHeaders.Remove(header);
        if (value is not null)
        {
            backend.Http.DefaultRequestHeaders.Add(header, value);
        }

        Assert.All(
            ["/me", "/cloud/GameVersion", TestBackend.RanksPath("Day_31", "count=1")],
            path => Assert.Equal(403, (int)backend.Send("GET", path, token: token).Status));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("guess")]
    public void AWriteNeedsThePlayersToken(string? token)
    {
        backend.Upload(backend.SignUp("甲"), """{"Day_31": 1}""");

        Assert.Equal(401, (int)backend.Send("POST", "/me/statistics", """{"Day_31": 2}""", token).Status);
        Assert.Equal(401, (int)backend.Send("DELETE", "/me/statistics/Day_31", token: token).Status);
        // Had the refused DELETE taken effect, this count would be 0.
        Assert.Equal(1, backend.Count("Day_31"));
    }
}
