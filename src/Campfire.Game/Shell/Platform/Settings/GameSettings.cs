namespace Campfire.Game;

/// <summary>The game's registration at its outside services. The defaults suit the embedded backend and a default server.</summary>
public sealed record GameSettings
{
    // Never looked up: the embedded backend answers for every host.
    private const string EmbeddedUrl = "http://embedded.invalid";

    static GameSettings() => StaticState.OnReset(() => Current = new GameSettings());

    public static GameSettings Current { get; internal set; } = new();

    /// <summary>The server's address, without a closing slash; null for the embedded backend.</summary>
    public string? BackendUrl { get; init; }

    public string ServerUrl => BackendUrl ?? EmbeddedUrl;

    /// <summary>
    /// The SHA-256 of a server certificate to trust beside those that validate, as 64 lower-case hexadecimal digits;
    /// null to trust only those.
    /// </summary>
    public string? BackendFingerprint { get; init; }

    /// <summary>The host of the gift-code request; null for the backend's.</summary>
    public string? GiftCodeUrl { get; init; }

    /// <summary>The hosts of the three time servers; null for the backend's.</summary>
    public string? TimeUrl0 { get; init; }

    public string? TimeUrl1 { get; init; }

    public string? TimeUrl2 { get; init; }

    public string ClientId { get; init; } = "campfirelive000001";

    public string ClientToken { get; init; } = "CampfireLive0DefaultClientToken000000001";

    public string GiftCodeNonce { get; init; } = "CAMP";

    public string StoreAppId { get; init; } = "100001";

    public string Channel { get; init; } = "desktop";

    public string AdvertAppId { get; init; } = "a0000000000001";

    public string AdvertAppKey { get; init; } = "c0000000000000000000000000000001";

    public string AdvertPlacementId { get; init; } = "b0000000000001";

    public string? UpdateUrl { get; init; }

    public string? StorePageUrl { get; init; }

    /// <summary>"{key}" in it stands for the group key that the cloud holds.</summary>
    public string? ChatGroupUrl { get; init; }
}
