/*
 * Stores players' values per version and statistic, and reads rankings, counts and single players'
 * values back. Update overwrites a player's earlier value of the same statistic and version. Count
 * relies on board_counts instead of counting rows, so its figure is right only while that relation
 * keeps step with statistics. Top selects the account columns first because AccountStore.Read
 * expects them there.
 */
namespace Campfire.Backend;

/// <summary>A board is all players' values of one statistic in one version.</summary>
internal sealed class LeaderboardStore(Database database)
{
    private const int MaxStatisticsOfPlayer = 64;

    /// <summary>
    /// The writes and the limit test share one transaction, because a refusal at the end has to
    /// undo the values already written.
    /// </summary>
    public void Update(Account player, int version, IReadOnlyDictionary<string, double> values) => database.InTransaction(() =>
    {
        foreach (var (name, value) in values)
        {
            // A conflict updates the existing row, which keeps its id, and the id breaks ties
            // between equal values in Top.
            database.Execute(
                """
                INSERT INTO statistics (account_id, version, name, value) VALUES (?1, ?2, ?3, ?4)
                ON CONFLICT DO UPDATE SET value = excluded.value
                """,
                player.Id, version, name, value);
        }

        // Tested after the writes, when new names and overwritten ones can no longer be confused:
        // with 60 stored, four new names reach 64 and pass, and a fifth is refused.
        if (StatisticsOf(player, version).Count > MaxStatisticsOfPlayer)
        {
            throw new RefusedException("统计项过多");
        }
    });

    /// <summary>
    /// Deleting a statistic that the player does not have is no error, as the number of changed
    /// rows is ignored.
    /// </summary>
    public void Delete(Account player, int version, string name) =>
        database.Execute("DELETE FROM statistics WHERE account_id = ?1 AND version = ?2 AND name = ?3", player.Id, version, name);

    /// <summary>
    /// A board without a row in board_counts gives 0.
    /// </summary>
    public int Count(string name, int version) =>
        database.Query("SELECT players FROM board_counts WHERE name = ?1 AND version = ?2", row => row.GetInt32(0), name, version)
            .SingleOrDefault();

    /// <summary>A board's value is the time of the upload, so the lowest comes first.</summary>
    public List<Ranking> Top(string name, int version, int limit) => database.Query(
        """
        SELECT accounts.id, nickname, real_name_code, value
        FROM statistics JOIN accounts ON accounts.id = account_id
        WHERE name = ?1 AND version = ?2
        ORDER BY value, statistics.id
        LIMIT ?3
        """,
        row => new Ranking(AccountStore.Read(row), row.GetDouble(3)),
        name, version, limit);

    /// <summary>The board and version of the latest upload; none on an empty database.</summary>
    public (string Name, int Version)? Latest() => database.Query(
        "SELECT name, version FROM statistics ORDER BY id DESC LIMIT 1",
        row => ((string Name, int Version)?)(row.GetString(0), row.GetInt32(1))).SingleOrDefault();

    /// <summary>
    /// Limited to one version, so values of other days neither count towards the player's limit nor
    /// show in a ranking. The rows come in no promised order; a caller that needs one must impose
    /// it.
    /// </summary>
    public List<Statistic> StatisticsOf(Account player, int version) => database.Query(
        "SELECT name, value FROM statistics WHERE account_id = ?1 AND version = ?2",
        row => new Statistic(row.GetString(0), row.GetDouble(1)),
        player.Id, version);
}
