/*
 * Keeps the routes in the order they were added and calls the first whose path and method both
 * match. A "*" in a pattern accepts any one segment, which the handler receives as its argument.
 */
using System.Net;

namespace Campfire.Backend;

internal sealed class Router
{
    private const string Wildcard = "*";

    private readonly List<(string Method, string[] Pattern, RouteHandler Handler)> routes = [];

    public void Add(string method, string pattern, RouteHandler handler) => routes.Add((method, pattern.Split('/'), handler));

    public Reply Dispatch(Request request)
    {
        // Tells a known path with the wrong method, which gives 405, from an unknown path, which
        // gives 404.
        var pathIsKnown = false;
        foreach (var (method, pattern, handler) in routes.Where(route => Matches(route.Pattern, request.Segments)))
        {
            pathIsKnown = true;
            if (method == request.Method)
            {
                // A pattern without a wildcard gives index -1, for which ElementAtOrDefault yields
                // null, so the handler gets an empty argument.
                return handler(request, request.Segments.ElementAtOrDefault(Array.IndexOf(pattern, Wildcard)) ?? "");
            }
        }

        throw pathIsKnown ? new RefusedException("不支持的请求方法", HttpStatusCode.MethodNotAllowed) : NotFound();
    }

    public static RefusedException NotFound() => new("没有这个地址", HttpStatusCode.NotFound);

    /// <summary>
    /// The length test also guards the index into segments. A trailing slash counts: "/me/" has
    /// three segments and does not match "/me", which has two.
    /// </summary>
    private static bool Matches(string[] pattern, string[] segments) =>
        pattern.Length == segments.Length && pattern.Index().All(part => part.Item == Wildcard || part.Item == segments[part.Index]);
}
