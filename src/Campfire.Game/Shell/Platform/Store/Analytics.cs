using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Campfire.Game;

/// <summary>Analytics go to the log and nowhere else.</summary>
internal sealed class Analytics
{
    public const string ServiceName = "log";

    private readonly Dictionary<string, object?> _staticProperties = [];

    public string? User { get; set; }

    public void RegisterStaticProperty(string name, object? value) => _staticProperties[name] = value;

    public void Track(string eventName, IEnumerable<KeyValuePair<string, object?>> properties)
    {
        var all = properties.UnionBy(_staticProperties, property => property.Key).ToDictionary();
        Log.Info($"统计[{User}] {eventName} {JsonSerializer.Serialize(all, Json.Readable)}");
    }

    // Apart, so that the serialiser is not loaded before the first event.
    private static class Json
    {
        public static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };
    }
}
