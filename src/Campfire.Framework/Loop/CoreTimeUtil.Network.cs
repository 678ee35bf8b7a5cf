namespace Campfire.Framework;

// The network time query.
public static partial class CoreTimeUtil
{
    /// <summary>The callers that wait for a reply.</summary>
    private static readonly List<Action<long>> timeSeachCallback = [];

    static CoreTimeUtil() => StaticState.OnReset(timeSeachCallback.Clear);

    /// <summary>
    /// Answers at once from the online clock when it is known and no refresh is forced. Otherwise all servers are asked, and the
    /// first valid reply answers every waiting caller once. Without a valid reply they wait for that of a later query.
    /// </summary>
    public static void SearchTimeStamp(Action<long> callback, bool forceRefreshOnlineTime = false)
    {
        var loop = GameUpdateManager.Instance;
        if (!forceRefreshOnlineTime && loop.OnlineTimeStamp > 0)
        {
            callback(loop.OnlineTimeStamp);
            return;
        }

        if (!timeSeachCallback.Contains(callback))
        {
            timeSeachCallback.Add(callback);
        }

        foreach (var (index, address) in TimeServers.timeStampAccessArray.Index())
        {
            loop.StartCoroutine(NetRequest.Get(address).Then(reply => OnTimeServerReply(index, reply)));
        }
    }

    /// <summary>The milliseconds in the reply of the server with that index, or −1.</summary>
    public static long AnalysisTimeStampFromWeb(int index, string? reply)
    {
        if (index is < 0 or > 2)
        {
            return -1;
        }

        try
        {
            var stamp = index switch
            {
                0 => ReadReply(reply).GetObject<long>("time_long"),
                1 => checked(ReadReply(WithoutScriptCall(reply)).GetObject<long>("t") * 1000),
                _ => checked(ReadReply(reply).GetObject<JsonObject>("data").GetObject<long>("timestamp") * 1000),
            };
            Log.Info($"时间接口成功{index}:{stamp}");
            return stamp;
        }
        catch (Exception failure) when (failure is JsonReadException or OverflowException)
        {
            LogTimeServerFailure(index, failure.Message);
            return -1;
        }
    }

    internal static bool IsStamp13(long stamp) => stamp is >= 1_000_000_000_000 and < 10_000_000_000_000;

    private static JsonObject ReadReply(string? json) =>
        FJsonUtility.ToObject(json) ?? throw new JsonReadException("The reply is empty");

    private static string? WithoutScriptCall(string? reply) => reply?[Math.Max(reply.IndexOf('{'), 0)..].TrimEnd().TrimEnd(';');

    private static void LogTimeServerFailure(int index, string? reason) => Log.Error($"时间接口[{index}]跳出：{reason}");

    private static void OnTimeServerReply(int index, NetRequest request)
    {
        if (timeSeachCallback.Count == 0)
        {
            return;
        }

        if (!request.Succeeded)
        {
            LogTimeServerFailure(index, request.Error);
        }
        else if (AnalysisTimeStampFromWeb(index, request.Text) is var stamp && IsStamp13(stamp))
        {
            GameUpdateManager.Instance.SetOnlineTimeStamp(stamp);
            AnswerPendingCallers(stamp);
        }
    }

    private static void AnswerPendingCallers(long stamp)
    {
        Action<long>[] callers = [.. timeSeachCallback];
        timeSeachCallback.Clear();
        foreach (var caller in callers)
        {
            try
            {
                caller(stamp);
            }
            catch (Exception failure)
            {
                // One caller's failure must not cost the others their answer.
                Log.Error(failure);
            }
        }
    }
}
