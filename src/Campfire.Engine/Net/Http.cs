namespace Campfire.Engine;

/// <summary>The application's one way to the network. The host, or a test, decides what answers.</summary>
public static class Http
{
    static Http() => StaticState.OnReset(() => Client = null);

    /// <summary>Without a client every request fails, as on a machine that is offline.</summary>
    public static HttpClient? Client { get; set; }
}
