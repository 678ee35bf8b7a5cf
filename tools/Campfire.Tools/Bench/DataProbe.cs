/*
 * Times the loading of the tables and two queries to a board of 100,000 players, and returns the
 * times as figures with limits. Leaderboard lets a first backend service set up the database,
 * fills the file directly, then sends its requests through an HttpClient that has an
 * EmbeddedBackend on the same options as its handler. Ask checks the answer as well as the time,
 * so a quick but wrong reply throws instead of counting as a good figure.
 */
using System.Text.Json;
using Campfire.Backend;
using Campfire.Harness;
using Microsoft.Data.Sqlite;

namespace Campfire.Tools;

/// <summary>The tables, and a crowded leaderboard.</summary>
internal static class DataProbe
{
    private const double TablesLimit = 60;
    private const double BoardLimit = 5;

    private const int Players = 100_000;
    private const int TopLength = 15;
    private const int Requests = 20;
    private const string Board = "Day_31";

    /// <summary>
    /// Used twice: each top query asks for these statistics, and FillBoard stores them for every
    /// player, so that the query has values to find.
    /// </summary>
    private static readonly string[] Included =
        [CommonConstant.Statistic_SkinsAndTitle, CommonConstant.Statistic_ReasonAndWeight, CommonConstant.Statistic_SurvivalDays];

    /// <summary>The first load of a process, opening the bundle included.</summary>
    public static IEnumerable<Figure> Tables(string build = "")
    {
        using var stage = new TestStage();
        var cold = Samples.Milliseconds(() => TestTables.Shipped().Install());
        return [new($"{build}loading all tables and lookups, cold", cold, "ms", TablesLimit)];
    }

    /// <summary>Whole requests to the embedded backend, after the version check and the login that come before any board.</summary>
    public static IEnumerable<Figure> Leaderboard()
    {
        using var stage = new TestStage();
        var options = new BackendOptions(stage.DataFolder) { Time = stage.DeviceClock };
        // FillBoard only inserts, so its tables must exist by then. The service is disposed before
        // the file is opened a second time.
        using (var maker = new BackendService(options))
        {
            maker.CloudObjects.SetField("BlockFunction", "BlockRank", "false");
        }

        // The version is worked out from the same clock that the backend runs on; with another
        // one, the rows could land in a version of the board that no request reads.
        FillBoard(Path.Combine(stage.DataFolder, "backend.db"), BoardVersion.At(stage.DeviceClock.GetUtcNow()));
        using var http = new HttpClient(new EmbeddedBackend(options)) { BaseAddress = new Uri("http://localhost") };
        http.DefaultRequestHeaders.Add("X-App-Id", options.ClientId);
        http.DefaultRequestHeaders.Add("X-App-Key", options.ClientToken);
        http.GetStringAsync("/cloud/GameVersion").Wait();
        // This account comes on top of the players and has no score, so the count below must still
        // be exactly the number of players. It must sign up after FillBoard, which gives scores to
        // all accounts that it finds.
        http.PostAsync("/accounts", new StringContent("""{"nickname": "主播"}""")).Result.EnsureSuccessStatusCode();

        var top = $"limit={TopLength}&include={string.Join(',', Included)}";
        return
        [
            Ask(http, $"top {TopLength}", top, reply => reply.GetProperty("results").GetArrayLength() == TopLength),
            Ask(http, "count", "count=1", reply => reply.GetProperty("count").GetInt32() == Players),
        ];
    }

    private static Figure Ask(HttpClient http, string what, string query, Func<JsonElement, bool> isRight)
    {
        var (path, reply) = ($"/1.1/leaderboard/leaderboards/user/{Board}/ranks?{query}", "");
        // No request is made beforehand to warm up, so the first one counts too. Each reply
        // replaces the one before, and only the last is checked.
        var slowest = Enumerable.Range(0, Requests).Max(_ => Samples.Milliseconds(() => reply = http.GetStringAsync(path).Result));
        return isRight(JsonElement.Parse(reply))
            ? new Figure($"board of {Players:N0}: {what}, slowest of the first {Requests}", slowest, "ms", BoardLimit)
            : throw new HarnessException($"The {what} is wrong: {reply}");
    }

    /// <summary>Straight into the database, because so many sign-ups and uploads would take minutes.</summary>
    private static void FillBoard(string database, int version)
    {
        // With pooling, the connection could stay open after its disposal and keep hold of the
        // file that the backend opens next.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // The recursion stops at exactly $players. The second statement pairs every account with
        // every name, so 100,000 players and four names make 400,000 rows with scores from 0 to
        // 999,999,999. The accounts are inserted without a column list, so their values must match
        // the order of the table's columns.
        command.CommandText = """
            WITH RECURSIVE players (n) AS (VALUES (1) UNION ALL SELECT n + 1 FROM players WHERE n < $players)
            INSERT INTO accounts SELECT hex(randomblob(12)), '玩家' || n, randomblob(32), 500 FROM players;

            INSERT INTO statistics (account_id, version, name, value)
            SELECT accounts.id, $version, names.value, abs(random() % 1000000000) FROM accounts, json_each($names) AS names;
            """;
        command.Parameters.AddWithValue("$players", Players);
        command.Parameters.AddWithValue("$version", version);
        // A parameter holds one value, so the names travel as a JSON array, which json_each
        // unfolds into rows.
        command.Parameters.AddWithValue("$names", JsonSerializer.Serialize(Included.Append(Board)));
        command.ExecuteNonQuery();
    }
}
