namespace Campfire.Game.Tests;

public sealed class ServerIdentityTests
{
    private const string Pin = "ab12cd34ef567890abcdef0123456789ab12cd34ef567890abcdef0123456789";
    private const string PinAsPrinted =
        "AB:12:CD:34:EF:56:78:90:AB:CD:EF:01:23:45:67:89:AB:12:CD:34:EF:56:78:90:AB:CD:EF:01:23:45:67:89";

    private const string OtherPin = "0000000000000000000000000000000000000000000000000000000000000001";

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
    public void AServerIsKnownByItsAddressInOneFormAndItsPinnedCertificate(
        string url, string? fingerprint, string otherUrl, string? otherFingerprint, bool isSame)
    {
        var identities = new[] { (url, fingerprint), (otherUrl, otherFingerprint) }
            .Select(server => ServerIdentity.Of(new GameSettings { BackendUrl = server.Item1, BackendFingerprint = server.Item2 }));

        Assert.Equal(isSame, identities.Distinct().Count() == 1);
    }
}
