/*
 * Holds a JSON object's members by name; JsonParser fills it and readers fetch members raw or
 * typed.
 */
using System.Globalization;

namespace Campfire.Framework;

public sealed class JsonObject : IJsonDemoder
{
    public Dictionary<string, object?> ObjectDict { get; } = [];

    /// <summary>
    /// A repeated key replaces the earlier value, so the last one wins.
    /// </summary>
    public void Put(string key, object? value) => ObjectDict[key] = value;

    public bool ContainsKey(string key) => ObjectDict.ContainsKey(key);

    /// <summary>
    /// A member stored as null gives null; an absent key fails.
    /// </summary>
    public object? GetObject(string key) =>
        ObjectDict.TryGetValue(key, out var value) ? value : throw new JsonReadException($"JSON object has no key '{key}'");

    /// <summary>The member converted to <typeparamref name="T"/>; fails when it is absent, null or of no such kind.</summary>
    public T GetObject<T>(string key)
    {
        var value = GetObject(key) ?? throw new JsonReadException($"JSON member '{key}' is null");
        try
        {
            // Conversion lets a number sent as text be read: "12" asked for as long gives 12.
            return value is T typed ? typed : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is InvalidCastException or FormatException or OverflowException)
        {
            throw new JsonReadException($"JSON member '{key}' is not a {typeof(T).Name}", failure);
        }
    }
}
