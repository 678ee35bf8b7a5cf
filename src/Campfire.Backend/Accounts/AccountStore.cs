/*
 * Keeps the accounts and draws their ids and tokens from a cryptographic random source. Create
 * stores a token's hash, and FindByToken hashes what the caller presents and looks for that hash,
 * so both must go through Secrets.Hash in the same way. Read maps the leading columns of a row,
 * here and in the leaderboard's join.
 */
using System.Net;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Campfire.Backend;

public sealed class AccountStore
{
    /// <summary>
    /// New accounts start with this code, and for it alone the real-name reply has an empty
    /// message.
    /// </summary>
    public const int RealNamePassed = 500;
    /// <summary>
    /// The lengths count hex digits: 24 digits are 12 random bytes, and 64 digits are 32.
    /// </summary>
    private const int IdLength = 24;
    private const int TokenLength = 64;

    private readonly Database database;

    internal AccountStore(Database database) => this.database = database;

    public void SetRealNameCode(string accountId, int code)
    {
        // Zero changed rows means that no account has this id.
        if (database.Execute("UPDATE accounts SET real_name_code = ?2 WHERE id = ?1", accountId, code) == 0)
        {
            throw new RefusedException($"There is no account {accountId}.", HttpStatusCode.NotFound);
        }
    }

    /// <summary>The token is known only to the caller; the database keeps its hash.</summary>
    internal (Account Account, string Token) Create(string nickname)
    {
        var account = new Account(RandomNumberGenerator.GetHexString(IdLength, lowercase: true), nickname, RealNamePassed);
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        database.Execute(
            "INSERT INTO accounts (id, nickname, token_hash, real_name_code) VALUES (?1, ?2, ?3, ?4)",
            account.Id, nickname, Secrets.Hash(token), account.RealNameCode);
        return (account, token);
    }

    /// <summary>
    /// An unknown token gives null; two rows with one hash would make SingleOrDefault throw.
    /// </summary>
    internal Account? FindByToken(string token) =>
        database.Query("SELECT id, nickname, real_name_code FROM accounts WHERE token_hash = ?1", Read, Secrets.Hash(token))
            .SingleOrDefault();

    internal bool Exists(string id) => database.Query("SELECT 1 FROM accounts WHERE id = ?1", _ => true, id).Count > 0;

    /// <summary>Reads a row that starts with id, nickname and real_name_code.</summary>
    internal static Account Read(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetInt32(2));
}
