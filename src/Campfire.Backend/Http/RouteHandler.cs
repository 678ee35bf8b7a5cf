namespace Campfire.Backend;

/// <param name="argument">The path segment that stood in the place of the pattern's "*".</param>
internal delegate Reply RouteHandler(Request request, string argument);
