/*
 * Checks how the backend treats the files in its folder: when it first creates them, what it does
 * with a damaged database or a stored name it would refuse, and which permissions it sets. Several
 * tests open further `BackendService` objects and call `Handle` directly, with headers from
 * `AsTheGame`. A service touches the disk only when a request needs the database, so a test can
 * prepare the folder before the first such request.
 */
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Campfire.Backend.Tests;

public sealed class EmbeddedBackendTests : IDisposable
{
    private readonly TestBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// The three routes tell one instant: the first in milliseconds, the others in whole seconds,
    /// so the 250 ms are dropped there.
    /// </summary>
    [Theory]
    [InlineData("/timestamp.php", """{"time_long":1724385600250}""")]
    [InlineData("/checktime?otype=json", """serverTime={"t":1724385600};""")]
    [InlineData("/?s=App.Timestamp.currentTimestamp", """{"data":{"timestamp":1724385600}}""")]
    public async Task TheTimeIsToldAtOnceWithoutOpeningTheDatabase(string path, string expected)
    {
        var reply = backend.Http.GetStringAsync(path);

        // Checked before any await: the reply must be complete when the call returns.
        Assert.True(reply.IsCompletedSuccessfully);
        Assert.Equal(expected, await reply);
        Assert.Empty(Directory.GetFiles(backend.Folder));
    }

    [Fact]
    public void ABackendStartsOverABoardWhoseNameItRefuses()
    {
        backend.Upload(backend.SignUp("甲"), """{"Day_31": 5}""");
        // Taken from the backend, so that the row inserted below belongs to the same version as
        // the valid score.
        var latest = backend.Get(TestBackend.RanksPath("Day_31", "limit=1"))["version"]!;
        // Without pooling, disposal really closes the connection instead of keeping the file open.
        // Plain SQL gets the bad name past the backend's checks.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(backend.Folder, "backend.db")};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = $"INSERT INTO statistics (account_id, version, name, value) VALUES ('x', {latest}, 'no such board!', 1)";
            command.ExecuteNonQuery();
        }

        using var restarted = new BackendService(new BackendOptions(backend.Folder) { Time = backend });
        var reply = restarted.Handle(new Request("GET", TestBackend.RanksPath("Day_31", "limit=15&count=1"), AsTheGame, []));

        Assert.Equal(200, (int)reply.Status);
        // The valid score is still counted, so the bad row spoils neither the start nor its
        // neighbour board.
        Assert.Contains("\"count\":1", Encoding.UTF8.GetString(reply.Body));
    }

    [Fact]
    public void ADamagedDatabaseIsSetAsideInTheGameButLeftToAServersOperator()
    {
        var path = Path.Combine(backend.Folder, "backend.db");
        var garbage = new string('x', 5000);
        File.WriteAllText(path, garbage);
        using var server = new BackendService(new BackendOptions(backend.Folder));

        // This service must come first: it answers 503 and leaves the file in place, whereas the
        // sign-up below moves the file aside.
        Assert.Equal(503, (int)server.Handle(new Request("GET", "/avatars/a.png", _ => null, [])).Status);
        Assert.Equal(garbage, File.ReadAllText(path));

        Assert.NotEmpty(backend.SignUp("甲"));
        Assert.Equal(garbage, File.ReadAllText(path + ".damaged"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void TheDatabaseAndItsFolderAreTheOwnersAloneAlsoWhereTheyWereLooser(bool wereLooser)
    {
        // Read and write for owner, group and others, octal 666. The folder gets the execute bits
        // as well, which makes 777.
        const UnixFileMode Everyone = (UnixFileMode)0b110_110_110;
        var folder = Path.Combine(backend.Folder, "data");
        if (wereLooser)
        {
            // The block closes this service before the modes of its files are loosened.
            using (var before = new BackendService(new BackendOptions(folder)))
            {
                SignUp(before);
            }

            // Leftovers that the next start does not write itself, to show that existing files are
            // tightened too.
            File.WriteAllText(Path.Combine(folder, "backend.db-journal"), "");
            File.WriteAllText(Path.Combine(folder, "backend.db.damaged"), "x");
            File.SetUnixFileMode(folder, Everyone | (UnixFileMode)0b001_001_001);
            Assert.All(Directory.GetFiles(folder), file => File.SetUnixFileMode(file, Everyone));
        }

        using var service = new BackendService(new BackendOptions(folder));
        SignUp(service);

        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // A folder needs the execute bit to be entered, hence 700 here and 600 for the files.
        Assert.Equal(Private | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        string[] leftBefore = wereLooser ? ["backend.db-journal", "backend.db.damaged"] : [];
        // Compares names and modes together, so an unexpected file fails the test as well. The
        // -shm and -wal files exist because the service is still open. Sorting by name or by full
        // path gives one order, since the folder is the same.
        Assert.Equal(
            leftBefore.Concat(["backend.db", "backend.db-shm", "backend.db-wal"]).Order().Select(name => (name, Private)),
            Directory.GetFiles(folder).Order().Select(file => (Path.GetFileName(file), File.GetUnixFileMode(file))));
    }

    /// <summary>
    /// Signing up writes an account, which forces the database to be created or opened.
    /// </summary>
    private static void SignUp(BackendService service)
    {
        var request = new Request("POST", "/accounts", AsTheGame, Encoding.UTF8.GetBytes("""{"nickname": "甲"}"""));
        Assert.Equal(201, (int)service.Handle(request).Status);
    }

    /// <summary>
    /// Passed as the header lookup of a `Request`; null stands for a header that was not sent.
    /// </summary>
    private static string? AsTheGame(string header) => header switch
    {
        "X-App-Id" => BackendOptions.DefaultClientId,
        "X-App-Key" => BackendOptions.DefaultClientToken,
        _ => null,
    };
}
