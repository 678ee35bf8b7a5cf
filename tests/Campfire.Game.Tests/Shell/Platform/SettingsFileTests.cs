/*
 * Checks how SettingsFile.Load merges defaults, the JSON file in a folder and the command line's
 * address and fingerprint, and which values it refuses. Each test gets its own temporary folder,
 * since xUnit makes a new instance per test, and Dispose deletes it. Write replaces the whole
 * file, so a later Load sees nothing of an earlier one.
 */
namespace Campfire.Game.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private const string Fingerprint = "ab12cd34ef567890abcdef0123456789ab12cd34ef567890abcdef0123456789";

    private readonly string folder = Directory.CreateTempSubdirectory("campfire-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheCommandLineOverridesTheFileWhichOverridesTheDefaults()
    {
        // No file has been written yet, so this is the case of a missing file, which gives the
        // defaults and no error.
        Assert.Equal(new GameSettings(), SettingsFile.Load(folder));

        // The comma before the closing brace must be accepted, and the slash at the end of the
        // address is dropped on loading.
        Write("""{ "backendUrl": "https://camp.example/boards/", "giftCodeNonce": "FIRE", }""");

        Assert.Equal(
            new GameSettings { BackendUrl = "https://camp.example/boards", GiftCodeNonce = "FIRE" }, SettingsFile.Load(folder));
        Assert.Equal("http://localhost:9", SettingsFile.Load(folder, "http://localhost:9").ServerUrl);
        // An address without a scheme is refused, and the message names the option and not the
        // file's key, because that is where the player typed it.
        Assert.Contains("--backend", Assert.Throws<SettingsException>(() => SettingsFile.Load(folder, "localhost:9")).Message);

        Write($$"""{ "backendFingerprint": "{{Fingerprint}}" }""");
        Assert.Equal(Fingerprint, SettingsFile.Load(folder).BackendFingerprint);
        Assert.Equal(new string('0', 64), SettingsFile.Load(folder, null, new string('0', 64)).BackendFingerprint);
        // One value is too short; the other has the right length of 64 but is not hexadecimal.
        Assert.All(
            ["AB:CD", new string('g', 64)],
            wrong => Assert.Contains(
                "--backend-fingerprint", Assert.Throws<SettingsException>(() => SettingsFile.Load(folder, null, wrong)).Message));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5180")]
    [InlineData("http://127.64.0.9")]
    [InlineData("http://[::1]:5180")]
    [InlineData("HTTP://LOCALHOST:5180")]
    [InlineData("https://camp.example:5180")]
    public void TheTokenGoesInTheClearOnlyToThisMachine(string address)
    {
        Write($$"""{ "backendUrl": "{{address}}", "giftCodeUrl": "{{address}}" }""");

        Assert.Equal(address, SettingsFile.Load(folder).GiftCodeUrl);
        Assert.Equal(address, SettingsFile.Load(folder, address).BackendUrl);
    }

    [Theory]
    [InlineData("AB:12:cd:34:EF:56:78:90:ab:cd:ef:01:23:45:67:89:AB:12:cd:34:EF:56:78:90:ab:cd:ef:01:23:45:67:89")]
    [InlineData("AB12cd34EF567890abcdef0123456789AB12cd34EF567890abcdef0123456789")]
    public void AFingerprintMayHaveColonsAndEitherCase(string given) =>
        Assert.Equal(Fingerprint, SettingsFile.Load(folder, null, given).BackendFingerprint);

    /// <summary>
    /// The host localhost.camp.example only begins like the local machine, so plain HTTP to it is
    /// refused. An unknown key such as "backend" is an error too. The last two texts have no key to
    /// blame, so the message names the file.
    /// </summary>
    [Theory]
    [InlineData("""{"backendUrl": "ftp://camp.example"}""", "backendUrl")]
    [InlineData("""{"timeUrl1": "http://camp.example/?a=1"}""", "timeUrl1")]
    [InlineData("""{"backendUrl": "http://camp.example:5180"}""", "backendUrl")]
    [InlineData("""{"giftCodeUrl": "http://10.0.0.7"}""", "giftCodeUrl")]
    [InlineData("""{"backendUrl": "http://localhost.camp.example"}""", "backendUrl")]
    [InlineData("""{"backendFingerprint": "ab:cd"}""", "backendFingerprint")]
    [InlineData("""{"updateUrl": "file:///bin/sh"}""", "updateUrl")]
    [InlineData("""{"storeAppId": 123456}""", "storeAppId")]
    [InlineData("""{"clientId": "short"}""", "clientId")]
    [InlineData("""{"giftCodeNonce": "fire"}""", "giftCodeNonce")]
    [InlineData("""{"backend": "http://camp.example"}""", "backend")]
    [InlineData("[]", "settings.json")]
    [InlineData("{", "settings.json")]
    public void ABadFileGetsAMessageNamingTheKey(string json, string named)
    {
        Write(json);

        Assert.Contains(named, Assert.Throws<SettingsException>(() => SettingsFile.Load(folder)).Message);
    }

    private void Write(string json) => File.WriteAllText(Path.Combine(folder, SettingsFile.Name), json);
}
