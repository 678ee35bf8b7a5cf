/*
 * Turns account requests into replies: it checks a nickname before the store creates the account,
 * shapes the public view of a player, reports the real-name code and serves avatars. Describe is
 * also used for rankings and for /me, so what is added to it becomes visible to other players. The
 * token is returned by Create alone.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Campfire.Backend;

internal sealed class AccountRoutes(AccountStore accounts)
{
    private const int MaxNicknameLength = 12;
    private const string AvatarSuffix = ".png";

    public static JsonObject Describe(Account account) => new()
    {
        ["id"] = account.Id,
        ["nickname"] = account.Nickname,
        ["avatar"] = $"/avatars/{account.Id}{AvatarSuffix}",
    };

    public static Reply RealName(Account player) => Reply.Json(new()
    {
        ["code"] = player.RealNameCode,
        ["message"] = player.RealNameCode == AccountStore.RealNamePassed ? "" : $"账号状态异常（{player.RealNameCode}）",
    });

    public Reply Create(Request request)
    {
        var nickname = new JsonBody(request).Text("nickname", Request.MaxBodyBytes).Trim();
        // Runes are counted, not UTF-16 units, so an emoji stored as a surrogate pair takes one of
        // the 12 places. A name of blanks is empty after Trim and is refused here.
        if (nickname.EnumerateRunes().Count() is 0 or > MaxNicknameLength || !nickname.EnumerateRunes().All(IsPrintable))
        {
            throw new RefusedException($"昵称需要1到{MaxNicknameLength}个可显示的字符");
        }

        var (account, token) = accounts.Create(nickname);
        return Reply.Json(new() { ["user"] = Describe(account), ["token"] = token }, HttpStatusCode.Created);
    }

    /// <summary>
    /// The picture is painted anew for each request from the id alone; the store only confirms that
    /// the account exists. An unknown id gets the same 404 as an unknown path.
    /// </summary>
    public Reply Avatar(string file) =>
        file.EndsWith(AvatarSuffix, StringComparison.Ordinal) && file[..^AvatarSuffix.Length] is var id && accounts.Exists(id)
            ? new Reply(HttpStatusCode.OK, "image/png", AvatarPainter.Paint(id))
            : throw Router.NotFound();

    private static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
