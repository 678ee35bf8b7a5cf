namespace Campfire.Game;

/// <summary>What the cloud object "GameVersion" says of one version of the game.</summary>
/// <param name="UpdateIntro">Describes the recommended newer version; null when there is none.</param>
internal sealed record VersionGate(bool IsBlocked, string? UpdateIntro)
{
    private const string FirstVersion = "1.0";

    public static VersionGate Judge(string version, CloudObject record)
    {
        var isBanned = Field("BanVersions", "").Split('|').Contains(version);
        return new VersionGate(
            isBanned || IsOlderThan("ForceToVersion"),
            IsOlderThan("RecommendVersion") ? Field("RecommendContentIntro", "") : null);

        string Field(string name, string fallback) => record[name] is string text && !CoreCommonUtil.IsNull(text) ? text : fallback;

        bool IsOlderThan(string field) => CoreCommonUtil.VersionIsOlderThanTarget(version, Field(field, FirstVersion));
    }
}
