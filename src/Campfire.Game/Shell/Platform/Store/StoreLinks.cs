namespace Campfire.Game;

/// <summary>The configured links, which open in the system's browser.</summary>
public static class StoreLinks
{
    /// <summary>Opens the game's page in the store, or tells the player that it cannot be opened.</summary>
    public static void OpenStorePage()
    {
        var settings = GameSettings.Current;
        if (settings.StorePageUrl is not { } page || !App.OpenUrl(WithQuery(page, $"app_id={settings.StoreAppId}&source=outer")))
        {
            UIManager.Instance.OpenBannerTip("暂时无法打开商店页面~");
        }
    }

    internal static bool TryOpenUpdate() => App.OpenUrl(GameSettings.Current.UpdateUrl);

    internal static bool TryJoinChatGroup(string key) =>
        App.OpenUrl(GameSettings.Current.ChatGroupUrl?.Replace("{key}", Uri.EscapeDataString(key), StringComparison.Ordinal));

    private static string WithQuery(string url, string query)
    {
        var link = new UriBuilder(url);
        link.Query = link.Query.Length > 1 ? $"{link.Query}&{query}" : query;
        return link.Uri.AbsoluteUri;
    }
}
