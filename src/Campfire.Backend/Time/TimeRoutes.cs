using System.Text.Json.Nodes;

namespace Campfire.Backend;

/// <summary>The present time in the three forms that the game's network clock reads.</summary>
internal sealed class TimeRoutes(TimeProvider time)
{
    private long Seconds => time.GetUtcNow().ToUnixTimeSeconds();

    public Reply Milliseconds() => Reply.Json(new() { ["time_long"] = time.GetUtcNow().ToUnixTimeMilliseconds() });

    public Reply SecondsInScript() => Reply.Script($$"""serverTime={"t":{{Seconds}}};""");

    public Reply SecondsInData(Request request) => request.Query("s") == "App.Timestamp.currentTimestamp"
        ? Reply.Json(new() { ["data"] = new JsonObject { ["timestamp"] = Seconds } })
        : throw Router.NotFound();
}
