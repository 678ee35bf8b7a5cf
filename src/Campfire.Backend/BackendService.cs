/*
 * Joins the database, the stores and the routes, and turns each request into a reply. The
 * constructor hands one Database to all stores and registers the routes; Handle checks the body's
 * size, lets the router pick a handler and turns refusals and storage failures into replies.
 * ForGame and ForPlayer wrap handlers in credential checks, so a handler behind ForPlayer receives
 * an account that was just looked up. Dispose closes the shared database, so no request may follow
 * it.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Campfire.Backend;

/// <summary>The whole backend, free of any transport: a request goes in and a reply comes out. Safe to call from any thread.</summary>
public sealed class BackendService : IDisposable
{
    /// <summary>
    /// The segment in place of the "*" is the statistic's name and reaches Ranks as its argument.
    /// </summary>
    private const string RanksPattern = "/1.1/leaderboard/leaderboards/user/*/ranks";

    private readonly BackendOptions options;
    private readonly Database database;
    private readonly Router router = new();

    public BackendService(BackendOptions options)
    {
        this.options = options;
        database = new Database(options);
        Accounts = new AccountStore(database);
        CloudObjects = new CloudObjectStore(database);
        GiftCodes = new GiftCodeStore(database);

        // The time replies and the boards get the same clock, so the game is told the time by
        // which its boards change over.
        var time = new TimeRoutes(options.Time);
        var accounts = new AccountRoutes(Accounts);
        var boards = new LeaderboardRoutes(new LeaderboardStore(database), options.Time);
        var giftCodes = new GiftCodeRoutes(GiftCodes, options.ClientId);

        // This route and the next four need no app headers; the gift code route checks a signature
        // in the body instead. The routes after them are wrapped in ForGame or ForPlayer, and a
        // new one is open unless it is wrapped too.
        router.Add("GET", "/timestamp.php", (_, _) => time.Milliseconds());
        router.Add("GET", "/checktime", (_, _) => time.SecondsInScript());
        router.Add("GET", "/", (request, _) => time.SecondsInData(request));
        router.Add("GET", "/avatars/*", (_, file) => accounts.Avatar(file));
        router.Add("POST", "/api/v1.0/cdk/game/submit-simple", (request, _) => giftCodes.Redeem(request));
        router.Add("POST", "/accounts", ForGame((request, _) => accounts.Create(request)));
        router.Add("GET", "/cloud/*", ForGame((_, name) => Reply.Json(new() { ["results"] = CloudObjects.Query(name) })));
        router.Add("GET", RanksPattern, ForGame(boards.Ranks));
        router.Add("GET", "/me", ForPlayer((player, _, _) => Reply.Json(AccountRoutes.Describe(player))));
        router.Add("GET", "/me/real-name", ForPlayer((player, _, _) => AccountRoutes.RealName(player)));
        router.Add("POST", "/me/statistics", ForPlayer((player, request, _) => boards.Update(player, request)));
        router.Add("DELETE", "/me/statistics/*", ForPlayer((player, _, name) => boards.Delete(player, name)));
        // Without a database there is no board to warm.
        if (database.Exists)
        {
            Warm(boards);
        }
    }

    public AccountStore Accounts { get; }

    public CloudObjectStore CloudObjects { get; }

    public GiftCodeStore GiftCodes { get; }

    public Reply Handle(Request request)
    {
        try
        {
            // Size is tested before routing, so a body above 4096 bytes gets 413 even on a path
            // that ignores bodies or does not exist.
            return request.Body.Length > Request.MaxBodyBytes
                ? Reply.Refusal(HttpStatusCode.RequestEntityTooLarge, "请求内容过大")
                : router.Dispatch(request);
        }
        catch (RefusedException refusal)
        {
            // Handlers and stores refuse by throwing; the status and message they chose go to the
            // client, and OnStorageFailure is not called.
            return Reply.Refusal(refusal.Status, refusal.Message);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException or RefusedException)
        {
            // Exceptions of kinds not named in the filter are not caught and reach the caller of
            // Handle.
            options.OnStorageFailure?.Invoke(failure);
            return Reply.Refusal(HttpStatusCode.ServiceUnavailable, "服务器暂时无法读写数据");
        }
    }

    public void Dispose() => database.Dispose();

    /// <summary>Best effort: a database that cannot be read now fails again, and is reported, with the first request.</summary>
    private static void Warm(LeaderboardRoutes boards)
    {
        // An exception that escaped here would make the constructor fail, and then no request
        // could be answered at all.
        try
        {
            boards.Warm();
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException or RefusedException)
        {
            // Left for that request to report.
        }
    }

    /// <summary>
    /// The test runs for each request after the router has matched path and method, so a wrong
    /// method gives 405 even with a bad key. The handler is not entered, and so no body is parsed,
    /// unless both headers match.
    /// </summary>
    private RouteHandler ForGame(RouteHandler handler) => (request, argument) =>
        request.Header("X-App-Id") == options.ClientId && Secrets.AreEqual(request.Header("X-App-Key"), options.ClientToken)
            ? handler(request, argument)
            : throw new RefusedException("应用编号或密钥不正确", HttpStatusCode.Forbidden);

    /// <summary>
    /// ForGame is the outer layer: a bad app id or key gives 403 before the token is looked at, and
    /// a missing or unknown token gives 401. The account is read afresh for each request, so a
    /// changed real-name code shows in the next one.
    /// </summary>
    private RouteHandler ForPlayer(Func<Account, Request, string, Reply> handler) => ForGame((request, argument) =>
        request.BearerToken is { } token && Accounts.FindByToken(token) is { } player
            ? handler(player, request, argument)
            : throw new RefusedException("登录已失效", HttpStatusCode.Unauthorized));
}
