namespace Campfire.Backend.Tests;

public sealed class EmbeddedBackendTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Theory]
    [InlineData("/timestamp.php", """{"time_long":1724385600250}""")]
    [InlineData("/checktime?otype=json", """serverTime={"t":1724385600};""")]
    [InlineData("/?s=App.Timestamp.currentTimestamp", """{"data":{"timestamp":1724385600}}""")]
    public async Task TheTimeIsToldAtOnceWithoutOpeningTheDatabase(string path, string expected)
    {
        var reply = backend.Http.GetStringAsync(path);

        Assert.True(reply.IsCompletedSuccessfully);
        Assert.Equal(expected, await reply);
        Assert.Empty(Directory.GetFiles(backend.Folder));
    }

    [Fact]
    public void ADamagedDatabaseIsSetAsideInTheGameButLeftToAServersOperator()
    {
        var path = Path.Combine(backend.Folder, "backend.db");
        var garbage = new string('x', 5000);
        File.WriteAllText(path, garbage);
        using var server = new BackendService(new BackendOptions(backend.Folder));

        Assert.Equal(503, (int)server.Handle(new Request("GET", "/avatars/a.png", _ => null, [])).Status);
        Assert.Equal(garbage, File.ReadAllText(path));

        Assert.NotEmpty(backend.SignUp("甲"));
        Assert.Equal(garbage, File.ReadAllText(path + ".damaged"));
    }
}
