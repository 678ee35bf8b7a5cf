/*
 * Checks that a gift code is spent once, by one character, and that a refused request does not
 * spend it. The constructor adds one code to a fresh backend before each test, and `Body` builds
 * the signed JSON that redeems it. These requests carry no player token; the signature is in the
 * body.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Campfire.Backend.Tests;

public sealed class GiftCodeTests : IDisposable
{
    private readonly TestBackend backend = new();

    public GiftCodeTests() => backend.Service.GiftCodes.Add("WARM-FIRE");

    public void Dispose() => backend.Dispose();

    [Fact]
    public void OfManyRacingRequestsOnTwoConnectionsOneSpendsTheCode()
    {
        // A second service on the same folder, so the single success must hold in the database and
        // not merely within one service object.
        using var second = new BackendService(new BackendOptions(backend.Folder));

        var statuses = ParallelEnumerable.Range(0, 16)
            .Select(i => (i % 2 == 0 ? second : backend.Service)
                .Handle(new Request("POST", TestBackend.GiftPath, _ => null, Encoding.UTF8.GetBytes(Body(" warm-fire", $"player{i}"))))
                .Status)
            .Order();

        // Sorted by number, 200 comes before 409: one success, then 15 conflicts out of 16
        // requests.
        Assert.Equal([HttpStatusCode.OK, .. Enumerable.Repeat(HttpStatusCode.Conflict, 15)], statuses);
    }

    [Fact]
    public void TheCharacterThatSpentACodeHearsOfItsSuccessAgainAndNoOtherDoes()
    {
        // Runs in sequence, so "player" spends the code first. The lower case and the trailing
        // space must still match the stored code.
        Assert.Equal(
            [(200, true), (200, true), (409, false), (200, true)],
            ((string[])["player", "player", "other", "player"]).Select(character =>
            {
                var (status, json) = backend.Send("POST", TestBackend.GiftPath, Body("warm-fire ", character));
                return ((int)status, (bool)json["success"]!);
            }));
    }

    /// <summary>
    /// The signature is left as it was. Changing the time, the nonce or the client id therefore
    /// breaks it and gives 403, while the code and the character are not signed and fail later with
    /// 404 and 400.
    /// </summary>
    [Theory]
    [InlineData("1724385600,", "1724385601,", 403)]
    [InlineData("ABCD", "ABCE", 403)]
    [InlineData(BackendOptions.DefaultClientId, "another", 403)]
    [InlineData("WARM-FIRE", "' OR 1=1 --", 404)]
    [InlineData("player", "", 400)]
    public void ATamperedRequestLeavesTheCodeUnspent(string original, string replacement, int expected)
    {
        var body = Body("WARM-FIRE", "player");

        var (status, json) = backend.Send("POST", TestBackend.GiftPath, body.Replace(original, replacement));

        Assert.Equal((expected, false), ((int)status, (bool)json["success"]!));
        // The untouched body still succeeds, which proves that the code was not spent.
        Assert.True((bool)backend.Send("POST", TestBackend.GiftPath, body).Json["success"]!);
    }

    private static string Body(string code, string character)
    {
        // Lower-case hex of the SHA-1 over timestamp, nonce and client id, joined without
        // separators; the values must equal those in the JSON below.
        var sign = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes("1724385600ABCD" + BackendOptions.DefaultClientId)));
        return $$"""
            {"client_id":"{{BackendOptions.DefaultClientId}}","gift_code":"{{code}}","character_id":"{{character}}",
             "nonce_str":"ABCD","timestamp":1724385600,"sign":"{{sign}}"}
            """;
    }
}
