using System.Net;

namespace Campfire.Backend;

/// <summary>The input was bad and nothing was changed. The message is meant for whoever sent it.</summary>
public sealed class RefusedException(string message, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(message)
{
    public HttpStatusCode Status { get; } = status;
}
