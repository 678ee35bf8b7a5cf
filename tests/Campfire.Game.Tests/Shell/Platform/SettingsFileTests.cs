namespace Campfire.Game.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("campfire-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheCommandLineOverridesTheFileWhichOverridesTheDefaults()
    {
        Assert.Equal(new GameSettings(), SettingsFile.Load(folder));

        Write("""{ "backendUrl": "https://camp.example/boards/", "giftCodeNonce": "FIRE", }""");

        Assert.Equal(
            new GameSettings { BackendUrl = "https://camp.example/boards", GiftCodeNonce = "FIRE" }, SettingsFile.Load(folder));
        Assert.Equal("http://localhost:9", SettingsFile.Load(folder, "http://localhost:9").ServerUrl);
        Assert.Contains("--backend", Assert.Throws<SettingsException>(() => SettingsFile.Load(folder, "localhost:9")).Message);
    }

    [Theory]
    [InlineData("""{"backendUrl": "ftp://camp.example"}""", "backendUrl")]
    [InlineData("""{"timeUrl1": "http://camp.example/?a=1"}""", "timeUrl1")]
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
