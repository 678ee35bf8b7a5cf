/*
 * Checks that ServerIdentity.Of gives one server one identity however its address is spelt, and
 * different servers different ones. The first theory compares two settings by counting their
 * distinct identities, so it covers both the address and the pinned fingerprint. The second sets
 * no fingerprint and checks the exact text, so a change of form that stays consistent with itself
 * still fails there.
 */
namespace Campfire.Game.Tests;

public sealed class ServerIdentityTests
{
    private const string Pin = "ab12cd34ef567890abcdef0123456789ab12cd34ef567890abcdef0123456789";
    /// <summary>
    /// The same 64 hex digits as Pin, in upper case with colons, so the case that pairs the two
    /// differs in spelling alone.
    /// </summary>
    private const string PinAsPrinted =
        "AB:12:CD:34:EF:56:78:90:AB:CD:EF:01:23:45:67:89:AB:12:CD:34:EF:56:78:90:AB:CD:EF:01:23:45:67:89";

    private const string OtherPin = "0000000000000000000000000000000000000000000000000000000000000001";

    /// <summary>
    /// The first five pairs are one server: letter case, a default port, a trailing slash and the
    /// spelling of a pin do not count, nor does a pin over plain HTTP. The others must stay apart
    /// because of a pin, port, host or path; a trailing dot or a mapped IPv6 address must not hide
    /// such a difference.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://Camp.Example:443/", null, "https://camp.example", null, true)]
    [InlineData("http://127.0.0.1:80", null, "http://127.0.0.1/", null, true)]
    [InlineData("https://camp.example/boards/", null, "https://camp.example/boards", null, true)]
    [InlineData("https://camp.example", PinAsPrinted, "https://camp.example", Pin, true)]
    [InlineData("http://127.0.0.1:5180", Pin, "http://127.0.0.1:5180", null, true)]
    [InlineData("https://camp.example", Pin, "https://camp.example", OtherPin, false)]
    [InlineData("https://camp.example", Pin, "https://camp.example", null, false)]
    [InlineData("https://camp.example:8443", null, "https://camp.example", null, false)]
    [InlineData("http://localhost:5180", null, "http://127.0.0.1:5180", null, false)]
    [InlineData("https://camp.example/boards", null, "https://camp.example/Boards", null, false)]
    [InlineData("http://[::ffff:127.0.0.1]:5181", null, "http://127.0.0.1:5180", null, false)]
    [InlineData("http://[::1]:5180", null, "http://127.0.0.1:5180", null, false)]
    [InlineData("https://camp.example.:8443", null, "https://camp.example", null, false)]
    [InlineData("https://camp.example.", Pin, "https://camp.example", OtherPin, false)]
    public void AServerIsKnownByItsAddressInOneFormAndItsPinnedCertificate(
        string url, string? fingerprint, string otherUrl, string? otherFingerprint, bool isSame)
    {
        var identities = new[] { (url, fingerprint), (otherUrl, otherFingerprint) }
            .Select(server => ServerIdentity.Of(new GameSettings { BackendUrl = server.Item1, BackendFingerprint = server.Item2 }));

        // Two equal identities collapse to a count of 1, and two different ones leave 2.
        Assert.Equal(isSame, identities.Distinct().Count() == 1);
    }

    /// <summary>The plain spellings keep the identity that their logins are already filed under.</summary>
    [Theory]
    [InlineData("https://camp.example", "https://camp.example")]
    [InlineData("HTTPS://Camp.Example.:443/", "https://camp.example")]
    [InlineData("https://camp.example./boards/", "https://camp.example/boards")]
    [InlineData("https://篝火.example/Boards", "https://xn--vnx17v.example/Boards")]
    [InlineData("https://XN--VNX17V.example/Boards", "https://xn--vnx17v.example/Boards")]
    [InlineData("http://127.0.0.1:5180", "http://127.0.0.1:5180")]
    [InlineData("http://127.0.0.1.:5180", "http://127.0.0.1:5180")]
    [InlineData("http://[::ffff:127.0.0.1]:5180/", "http://127.0.0.1:5180")]
    [InlineData("http://[::1]:5180/", "http://[::1]:5180")]
    [InlineData("http://localhost.:5180", "http://localhost:5180")]
    public void EverySpellingOfAServerHasTheIdentityOfItsPlainSpelling(string url, string identity) =>
        Assert.Equal(identity, ServerIdentity.Of(new GameSettings { BackendUrl = url }));
}
