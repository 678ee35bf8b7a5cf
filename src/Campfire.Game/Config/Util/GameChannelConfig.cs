/*
 * Loads the channel settings from a JSON text asset on the first use of Instance and keeps them in
 * a static field until a state reset clears it, after which the next use reads the asset again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Campfire.Game;

/// <summary>The settings of the channel through which a build is distributed.</summary>
public sealed class GameChannelConfig
{
    private const string AssetFolder = "config/";
    private const string AssetName = "GameVersionConfig";

    private static GameChannelConfig? _instance;

    static GameChannelConfig() => StaticState.OnReset(() => _instance = null);

    /// <summary>Null while the asset is missing.</summary>
    public static GameChannelConfig? Instance => _instance ??=
        ResourceManager.Instance.LoadResource<TextAsset>(AssetFolder, AssetName) is { } asset
            ? JsonSerializer.Deserialize<GameChannelConfig>(asset.Text)
            : null;

    /// <summary>
    /// Lets the JSON give the enum member by name; without the converter System.Text.Json reads an
    /// enum only from a number.
    /// </summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public GameChannel Channel { get; init; }

    public string StoreClientId { get; init; } = "";

    public string StoreToken { get; init; } = "";

    public string StoreUrl { get; init; } = "";

    public int EveryDayAdLimit { get; init; } = 99;
}
