namespace Campfire.Game;

/// <summary>How a host, before the boot, tells the game which backend to talk to.</summary>
public static class BackendConnection
{
    private const int MaxReplyBytes = 4 << 20;

    /// <param name="embedded">Makes the in-process backend; called only when the settings name no server.</param>
    /// <returns>The client, for the host to dispose of when the game has ended.</returns>
    public static HttpClient Open(GameSettings settings, Func<HttpMessageHandler> embedded)
    {
        GameSettings.Current = settings;
        TimeServers.WebHost = settings.TimeUrl0 ?? settings.ServerUrl;
        TimeServers.CheckTimeHost = settings.TimeUrl1 ?? settings.ServerUrl;
        TimeServers.ApiHost = settings.TimeUrl2 ?? settings.ServerUrl;
        // The embedded backend opens no socket, so no proxy or redirect can come between; a server gets both rules.
        var handler = settings.BackendUrl is null ? embedded() : new TrustedServerHandler(settings);
        return Http.Client = new HttpClient(handler) { MaxResponseContentBufferSize = MaxReplyBytes };
    }
}
