namespace Campfire.Backend;

/// <param name="DataDirectory">The folder that holds the database; it is made on first use.</param>
public sealed record BackendOptions(string DataDirectory)
{
    public const string DefaultClientId = "campfirelive000001";
    public const string DefaultClientToken = "CampfireLive0DefaultClientToken000000001";

    /// <summary>With <see cref="ClientToken"/>, tells this game's requests from others. Every player's copy knows both.</summary>
    public string ClientId { get; init; } = DefaultClientId;

    public string ClientToken { get; init; } = DefaultClientToken;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Moves a damaged database aside and starts a new one. For a backend that has no operator to mend it.</summary>
    public bool ReplaceDamagedDatabase { get; init; }

    /// <summary>Hears of storage failures, whose details the replies do not carry.</summary>
    public Action<Exception>? OnStorageFailure { get; init; }
}
