namespace Campfire.Framework;

/// <summary>The hosts of the three time servers, each with its scheme. They are asked through <see cref="Http.Client"/>.</summary>
public static class TimeServers
{
    private const string DefaultHost = "http://localhost";

    static TimeServers() => StaticState.OnReset(() => WebHost = CheckTimeHost = ApiHost = DefaultHost);

    public static string WebHost { get; set; } = DefaultHost;

    public static string CheckTimeHost { get; set; } = DefaultHost;

    public static string ApiHost { get; set; } = DefaultHost;

    /// <summary>The full addresses, in query order.</summary>
    public static string[] timeStampAccessArray =>
    [
        WebHost.TrimEnd('/') + "/timestamp.php",
        CheckTimeHost.TrimEnd('/') + "/checktime?otype=json",
        ApiHost.TrimEnd('/') + "/?s=App.Timestamp.currentTimestamp",
    ];
}
