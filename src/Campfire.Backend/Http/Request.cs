/*
 * Splits the path and query once, on construction, into decoded segments for the router and named
 * values for the handlers. The body stays raw bytes until a handler parses it, and headers are
 * looked up on demand through the transport's function.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.Web;

namespace Campfire.Backend;

/// <summary>An HTTP request, as either transport hands it over.</summary>
public sealed class Request
{
    public const int MaxBodyBytes = 4096;
    private const string BearerPrefix = "Bearer ";

    private readonly NameValueCollection query;

    public Request(string method, string pathAndQuery, Func<string, string?> header, byte[] body)
    {
        // With at most two parts, a second "?" stays inside the query.
        var parts = pathAndQuery.Split('?', 2);
        (Method, Header, Body) = (method, header, body);
        // Splitting comes before unescaping, so an encoded slash stays in its segment:
        // "/cloud/a%2Fb" gives "", "cloud" and "a/b".
        Segments = Array.ConvertAll(parts[0].Split('/'), Uri.UnescapeDataString);
        query = HttpUtility.ParseQueryString(parts.Length > 1 ? parts[1] : "");
    }

    internal string Method { get; }

    internal string[] Segments { get; }

    internal Func<string, string?> Header { get; }

    internal byte[] Body { get; }

    /// <summary>
    /// The prefix is matched with its case and its blank, so "bearer x" counts as no token.
    /// </summary>
    internal string? BearerToken =>
        Header("Authorization") is { } value && value.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? value[BearerPrefix.Length..]
            : null;

    internal string? Query(string name) => query[name];

    /// <summary>
    /// An absent parameter gives null, and the caller picks the default. One that is empty, no
    /// whole number or out of range is refused, as is a repeated one, whose values are joined with
    /// commas.
    /// </summary>
    internal int? QueryNumber(string name, int min, int max)
    {
        if (query[name] is not { } text)
        {
            return null;
        }

        return int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new RefusedException($"参数 {name} 不正确");
    }
}
