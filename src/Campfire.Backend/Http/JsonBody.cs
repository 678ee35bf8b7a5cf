/*
 * Parses the body once, in the constructor, and then hands out its members by name as text, whole
 * numbers or finite numbers. Parsing and typed access go through Read, which turns the exceptions
 * of the JSON library into a RefusedException, so routes can read fields without format checks of
 * their own.
 */
using System.Text.Json;

namespace Campfire.Backend;

/// <summary>The JSON object in a request's body. Whatever is missing, malformed or of the wrong type refuses the request.</summary>
internal sealed class JsonBody
{
    private readonly Dictionary<string, JsonElement> members;

    public JsonBody(Request request) => members = Read(() =>
    {
        using var document = JsonDocument.Parse(request.Body);
        // Clone detaches the elements from the document, which is disposed on return. A repeated
        // name makes ToDictionary throw, and a root that is no object makes EnumerateObject throw;
        // Read refuses both.
        return document.RootElement.Clone().EnumerateObject().ToDictionary(member => member.Name, member => member.Value);
    });

    public IReadOnlyCollection<string> Names => members.Keys;

    /// <summary>
    /// A missing name gives a default element, whose getters throw, so it is refused like a wrong
    /// type. JSON null and the empty string fail the length test instead.
    /// </summary>
    public string Text(string name, int maxLength) =>
        Read(() => members.GetValueOrDefault(name).GetString()) is { Length: > 0 } text && text.Length <= maxLength
            ? text
            : throw Invalid(name);

    public long Integer(string name) => Read(() => members.GetValueOrDefault(name).GetInt64());

    /// <summary>
    /// A literal such as 1e999 is read as infinity, which this test refuses.
    /// </summary>
    public double Number(string name) =>
        Read(() => members.GetValueOrDefault(name).GetDouble()) is var number && double.IsFinite(number) ? number : throw Invalid(name);

    private static RefusedException Invalid(string name) => new($"字段 {name} 不正确");

    private static T Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new RefusedException("请求内容的格式不正确");
        }
    }
}
