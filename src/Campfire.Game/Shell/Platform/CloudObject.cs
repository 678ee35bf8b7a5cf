using System.Text.Json;

namespace Campfire.Game;

/// <summary>A record of named fields that the operator keeps in the cloud to configure the game.</summary>
public sealed class CloudObject(IReadOnlyDictionary<string, object?> fields)
{
    /// <summary>A string, a bool, an int, or a double for any other number; null when the field is absent.</summary>
    public object? this[string field] => fields.GetValueOrDefault(field);

    internal static CloudObject FromJson(JsonElement json) =>
        new(json.EnumerateObject().DistinctBy(field => field.Name).ToDictionary(field => field.Name, field => ToValue(field.Value)));

    private static object? ToValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when value.TryGetDouble(out var number) => number,
        _ => null,
    };
}
