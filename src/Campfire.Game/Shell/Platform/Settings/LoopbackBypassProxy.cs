using System.Net;

namespace Campfire.Game;

/// <summary>
/// The system's proxy for every address but this machine's own: a proxy set for the network, without a no_proxy for
/// loopback, would otherwise be handed the token that a local server is sent in the clear.
/// </summary>
internal sealed class LoopbackBypassProxy(IWebProxy system) : IWebProxy
{
    public ICredentials? Credentials
    {
        get => system.Credentials;
        set => system.Credentials = value;
    }

    public Uri? GetProxy(Uri destination) => LoopbackAddress.Holds(destination) ? null : system.GetProxy(destination);

    public bool IsBypassed(Uri host) => LoopbackAddress.Holds(host) || system.IsBypassed(host);
}
