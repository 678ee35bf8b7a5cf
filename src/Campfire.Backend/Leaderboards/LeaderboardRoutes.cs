/*
 * Validates board requests, picks the version they concern and shapes the ranking replies. Uploads
 * and deletions touch the current version only, while Ranks can be asked for another. Statistic
 * names pass through Checked before they reach the store. For a ranking, Ranks takes the rows from
 * Top, and Describe then fetches each listed player's statistics for that same version.
 */
using System.Text.Json.Nodes;

namespace Campfire.Backend;

internal sealed class LeaderboardRoutes(LeaderboardStore boards, TimeProvider time)
{
    private const int MaxNameLength = 64;
    private const int MaxNamesInRequest = 8;
    private const int MaxRanks = 100;
    private const int FirstPage = 15;

    /// <summary>
    /// The clock is read at each use. Ranks reads it at most once, so its rows, count and reported
    /// version agree even if midnight passes during the call.
    /// </summary>
    private int CurrentVersion => BoardVersion.At(time.GetUtcNow());

    public Reply Update(Account player, Request request)
    {
        var body = new JsonBody(request);
        // Each value is read while the dictionary is built, so one bad number refuses the upload
        // before the store is called.
        boards.Update(player, CurrentVersion, Checked(body.Names).ToDictionary(name => name, body.Number));
        return Reply.Success();
    }

    public Reply Delete(Account player, string name)
    {
        boards.Delete(player, CurrentVersion, Checked(name));
        return Reply.Success();
    }

    public Reply Ranks(Request request, string name)
    {
        var board = Checked(name);
        // A missing, zero or negative version means the current board; only text that is no int is
        // refused.
        var version = request.QueryNumber("version", int.MinValue, int.MaxValue) is > 0 and var asked ? asked : CurrentVersion;
        // "a,b" asks for two statistics. An include that is present but empty splits into one
        // empty name and is refused, while an absent one leaves the statistics lists empty.
        var included = request.Query("include") is { } names ? Checked(names.Split(',')) : [];
        // Without a limit no rows come back, which lets a caller ask for the count alone. Describe
        // runs one query for each row, so MaxRanks also bounds the queries of a request.
        var results = boards.Top(board, version, request.QueryNumber("limit", 0, MaxRanks) ?? 0)
            .Select(ranking => Describe(ranking.Player, ranking.Value, version, included));

        var json = new JsonObject { ["version"] = version, ["results"] = new JsonArray([.. results]) };
        if (request.QueryNumber("count", 0, 1) == 1)
        {
            json["count"] = boards.Count(board, version);
        }

        return Reply.Json(json);
    }

    /// <summary>
    /// Answers once for the board uploaded to last, and throws the answer away. The first answer of a process runs code
    /// and reads pages that later ones find ready, and no player should wait for that.
    /// </summary>
    public void Warm()
    {
        // With no uploads Latest gives null, the pattern does not match and nothing is run.
        if (boards.Latest() is var (name, version))
        {
            // The limit, include and count are all set so that Top, StatisticsOf and Count each
            // run. Ranks is called directly, past the router and the credential checks, so the
            // path and the missing headers do not matter.
            Ranks(new Request("GET", $"/?version={version}&limit={FirstPage}&include={name}&count=1", _ => null, []), name);
        }
    }

    /// <summary>
    /// Since a comma is not allowed in a name, splitting the include parameter at commas is
    /// unambiguous.
    /// </summary>
    private static string Checked(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
            ? name
            : throw new RefusedException("统计项名称不正确");

    private static string[] Checked(IReadOnlyCollection<string> names) =>
        names.Count is > 0 and <= MaxNamesInRequest ? [.. names.Select(Checked)] : throw new RefusedException("统计项数量不正确");

    private JsonObject Describe(Account player, double value, int version, string[] included)
    {
        var owned = boards.StatisticsOf(player, version);
        // The result follows the order of the request, leaves out names for which the player has
        // no value, and repeats a name that was asked for twice.
        var statistics = included.SelectMany(name => owned.Where(statistic => statistic.Name == name))
            .Select(statistic => new JsonObject { ["name"] = statistic.Name, ["value"] = statistic.Value });
        return new JsonObject
        {
            ["user"] = AccountRoutes.Describe(player),
            ["value"] = value,
            ["statistics"] = new JsonArray([.. statistics]),
        };
    }
}
