/*
 * Turns each backend route into a request, a reader for its JSON and a pair of callbacks. Reads go
 * straight to Await, which runs the request as a coroutine and picks the callback; statistics
 * changes go through Write, which queues them and lets FinishWrite start the next one when the
 * last is answered. The readers throw on data that they can't accept, and TryRead turns that into
 * an error for the caller.
 */
using System.Text.Json;

namespace Campfire.Game;

/// <summary>
/// The backend's routes as calls. Every call answers exactly once, on the main thread and in a later frame:
/// with its result or with an error, also when the server is down, slow or talks nonsense.
/// </summary>
internal sealed class BackendClient(GameSettings settings)
{
    public const int MaxNicknameLength = 12;

    // Seconds; less than the waiting overlay's patience, so that the player reads the cause rather than a bare time-out.
    private const float Timeout = 8;

    /// <summary>
    /// The head is the write in flight. It stays in the queue until its answer has come, so an
    /// empty queue means that nothing is being sent.
    /// </summary>
    private readonly Queue<Action> _writes = new();

    public void CreateAccount(string nickname, Action<(StoreUser User, string Token)> onCreated, Action<StoreError> onError) => Await(
        Post("/accounts", new Dictionary<string, string> { ["nickname"] = nickname }, token: null),
        json => (ReadUser(json.GetProperty("user")), ReadToken(json.GetProperty("token"))),
        onCreated,
        onError);

    public void GetUser(string token, Action<StoreUser> onUser, Action<StoreError> onError) =>
        Await(Get("/me", token), ReadUser, onUser, onError);

    public void GetRealNameResult(string token, Action<(int Code, string Message)> onResult, Action<StoreError> onError) =>
        Await(Get("/me/real-name", token), json => (json.GetProperty("code").GetInt32(), ReadMessage(json)), onResult, onError);

    public void QueryCloudObjects(string className, Action<List<CloudObject>> onObjects, Action<StoreError> onError) =>
        Await(Get($"/cloud/{Escape(className)}"), json => ReadList(json, "results", CloudObject.FromJson), onObjects, onError);

    /// <summary>
    /// A version below 1 is left out of the query, while version 3 asks for count=1&amp;version=3.
    /// A negative count is refused like an unreadable reply.
    /// </summary>
    public void GetCount(string statistic, int version, Action<int> onCount, Action<StoreError> onError) => Await(
        Get(RanksPath(statistic, version >= 1 ? $"count=1&version={version}" : "count=1")),
        json => json.GetProperty("count").GetInt32() is >= 0 and var count ? count : throw new FormatException(),
        onCount,
        onError);

    /// <summary>
    /// The limit is applied again to the reply, in case the server sends more. The whole list is
    /// read before that, so one malformed entry fails the call even if it lies beyond the limit.
    /// </summary>
    public void GetTop(string statistic, int limit, string[] included, Action<List<Ranking>> onTop, Action<StoreError> onError) =>
        Await(
            Get(RanksPath(statistic, $"limit={limit}&include={string.Join(',', included)}")),
            json => ReadList(json, "results", ReadRanking).Take(limit).ToList(),
            onTop,
            onError);

    /// <summary>
    /// The values are serialized when the write's turn comes, not at the call, so the caller must
    /// leave the dictionary unchanged until then.
    /// </summary>
    public void UpdateStatistics(string token, IReadOnlyDictionary<string, double> values, Action? onDone, Action<StoreError> onError) =>
        Write(() => Post("/me/statistics", values, token), onDone, onError);

    public void DeleteStatistic(string token, string name, Action<StoreError> onError) =>
        Write(() => NetRequest.Delete($"{settings.ServerUrl}/me/statistics/{Escape(name)}", Headers(token), Timeout), null, onError);

    /// <summary>
    /// Keeps a name within one path segment: a slash in it becomes %2F.
    /// </summary>
    private static string Escape(string segment) => Uri.EscapeDataString(segment);

    private static string RanksPath(string statistic, string query) =>
        $"/1.1/leaderboard/leaderboards/user/{Escape(statistic)}/ranks?{query}";

    /// <summary>
    /// Only the reader runs inside TryRead. An exception from onResult therefore isn't mistaken for
    /// an unreadable reply, which would call onError after onResult.
    /// </summary>
    private static void Await<T>(NetRequest request, Func<JsonElement, T> read, Action<T> onResult, Action<StoreError> onError) =>
        GameUpdateManager.Instance.StartCoroutine(request.Then(reply =>
        {
            if (!reply.Succeeded)
            {
                // A refusal is explained by the message in its body, or by the request's own error
                // text when the body isn't JSON or has no message. A status of 401 equals
                // StoreError.NotLoggedIn, which StoreAccount tests for.
                onError(new StoreError(reply.StatusCode, TryRead(reply, ReadMessage, out var said) ? said : PlainText.From(reply.Error)));
            }
            else if (TryRead(reply, read, out var result))
            {
                onResult(result);
            }
            else
            {
                onError(new StoreError(StoreError.NoUsableReply, "服务器的回复无法识别"));
            }
        }));

    /// <summary>
    /// The exceptions caught stand for malformed JSON, a value of the wrong kind, a missing
    /// property, and a number out of range or a check failed by a reader. Others pass through.
    /// </summary>
    private static bool TryRead<T>(NetRequest reply, Func<JsonElement, T> read, out T result)
    {
        try
        {
            // The document is disposed of on return, so a reader must hand back strings, numbers
            // or objects made of them, never a JsonElement.
            using var document = JsonDocument.Parse(reply.Bytes);
            result = read(document.RootElement);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            result = default!;
            return false;
        }
    }

    private static List<T> ReadList<T>(JsonElement json, string name, Func<JsonElement, T> read) =>
        [.. json.GetProperty(name).EnumerateArray().Select(read)];

    private static string ReadMessage(JsonElement json) => PlainText.From(json.GetProperty("message").GetString());

    /// <summary>
    /// The token goes into a header and onto a line of its own in the login file, so anything but 1
    /// to 256 ASCII letters and digits is refused.
    /// </summary>
    private static string ReadToken(JsonElement json) =>
        json.GetString() is { } token && LoginFile.IsToken(token) ? token : throw new FormatException();

    /// <summary>
    /// The avatar must be a path such as /a.png, which is appended to the server's address. A null,
    /// an empty string or a full address makes the whole user unreadable.
    /// </summary>
    private StoreUser ReadUser(JsonElement json) => new(
        PlainText.From(json.GetProperty("id").GetString()),
        PlainText.From(json.GetProperty("nickname").GetString(), MaxNicknameLength),
        json.GetProperty("avatar").GetString() is ['/', ..] path ? settings.ServerUrl + path : throw new FormatException());

    private Ranking ReadRanking(JsonElement json) =>
        new(ReadUser(json.GetProperty("user")), ReadList(json, "statistics", statistic => statistic.GetProperty("value").GetDouble()));

    private NetRequest Get(string path, string? token = null) => NetRequest.Get(settings.ServerUrl + path, Headers(token), Timeout);

    private NetRequest Post<T>(string path, T body, string? token) => NetRequest.Post(
        settings.ServerUrl + path,
        JsonSerializer.Serialize(body),
        new Dictionary<string, string>(Headers(token)) { ["Content-Type"] = "application/json" },
        Timeout);

    private Dictionary<string, string> Headers(string? token)
    {
        var headers = new Dictionary<string, string> { ["X-App-Id"] = settings.ClientId, ["X-App-Key"] = settings.ClientToken };
        if (token is not null)
        {
            headers["Authorization"] = "Bearer " + token;
        }

        return headers;
    }

    /// <summary>Writes go out one at a time: the rules delete statistics and upload them anew without waiting in between.</summary>
    private void Write(Func<NetRequest> send, Action? onDone, Action<StoreError> onError)
    {
        // The request is made only when this action runs, not when it is queued. A failed write
        // also ends in FinishWrite, so it doesn't hold up those behind it.
        _writes.Enqueue(() => Await(
            send(),
            json => json.GetProperty("success").GetBoolean() ? true : throw new FormatException(),
            _ => FinishWrite(onDone),
            error => FinishWrite(() => onError(error))));
        // A count of 1 means that no other write is in flight, so this one starts now. Otherwise
        // FinishWrite starts it in its turn.
        if (_writes.Count == 1)
        {
            _writes.Peek()();
        }
    }

    private void FinishWrite(Action? answer)
    {
        // The answered write leaves before the caller is told. Were it still queued, a write made
        // from the callback would find a count of 2 and wait for a start that never comes.
        _writes.Dequeue();
        if (_writes.TryPeek(out var next))
        {
            next();
        }

        // Told last, so that a write made here lines up behind those already waiting, and an
        // exception here can't stall them.
        answer?.Invoke();
    }
}
