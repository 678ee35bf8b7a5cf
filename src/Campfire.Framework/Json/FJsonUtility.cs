using System.Reflection;

namespace Campfire.Framework;

/// <summary>Reads the JSON replies of web services. Every failure is a <see cref="JsonReadException"/>.</summary>
public static class FJsonUtility
{
    public const BindingFlags SerializationAttr = BindingFlags.Instance | BindingFlags.Public;
    public const BindingFlags DeserializationAttr = SerializationAttr | BindingFlags.NonPublic;

    /// <summary>Null for a null or empty text.</summary>
    public static JsonObject? ToObject(string? json) => string.IsNullOrEmpty(json)
        ? null
        : JsonParser.ParseJson(json) as JsonObject ?? throw new JsonReadException("Invalid JSON input. is not an object");
}
