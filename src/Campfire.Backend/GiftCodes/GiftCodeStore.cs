using System.Net;

namespace Campfire.Backend;

/// <summary>Single-use gift codes. Case and surrounding blanks do not count, since players type them by hand.</summary>
public sealed class GiftCodeStore
{
    public const int MaxCodeLength = 64;

    private readonly Database database;

    internal GiftCodeStore(Database database) => this.database = database;

    public void Add(string code)
    {
        if (string.IsNullOrWhiteSpace(code) || code.Length > MaxCodeLength)
        {
            throw new RefusedException($"A gift code has 1 to {MaxCodeLength} characters.");
        }

        if (database.Execute("INSERT OR IGNORE INTO gift_codes (code_hash) VALUES (?1)", Hash(code)) == 0)
        {
            throw new RefusedException("That gift code exists already.", HttpStatusCode.Conflict);
        }
    }

    /// <summary>
    /// The character that spent the code may send it again, as it does when the first reply was lost, and hears of the
    /// success again; any other is refused.
    /// </summary>
    internal void Spend(string code, string characterId)
    {
        // One statement both tests and spends, so of two racing requests only one changes the row.
        var hash = Hash(code);
        const string SpendSql = "UPDATE gift_codes SET spent_by = ?2 WHERE code_hash = ?1 AND spent_by IS NULL";
        if (database.Execute(SpendSql, hash, characterId) > 0)
        {
            return;
        }

        var spentBy = database.Query("SELECT spent_by FROM gift_codes WHERE code_hash = ?1", row => row.GetString(0), hash);
        if (spentBy is not [var spender])
        {
            throw new RefusedException("兑换码不存在", HttpStatusCode.NotFound);
        }

        if (spender != characterId)
        {
            throw new RefusedException("兑换码已被使用", HttpStatusCode.Conflict);
        }
    }

    private static byte[] Hash(string code) => Secrets.Hash(code.Trim().ToUpperInvariant());
}
