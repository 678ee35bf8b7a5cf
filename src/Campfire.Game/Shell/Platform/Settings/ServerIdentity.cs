namespace Campfire.Game;

/// <summary>
/// Which server the settings name: its address in one form, and over HTTPS the certificate pinned for it. Another server
/// that answers at the same address with its own pinned certificate is another identity, and is never sent this one's login.
/// </summary>
public static class ServerIdentity
{
    public static string Of(GameSettings settings)
    {
        var address = Address(settings.ServerUrl);

        // Plain HTTP shows no certificate, so a pin there tells no two servers apart.
        return settings.BackendUrl is not null && address.StartsWith("https:", StringComparison.Ordinal)
            && PinnedHash(settings) is { } pin
            ? $"{address} {Convert.ToHexStringLower(pin)}"
            : address;
    }

    /// <summary>The scheme and host in lower case, without a default port or a closing slash.</summary>
    public static string Address(string url) => new Uri(url)
        .GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        .TrimEnd('/');

    /// <summary>The SHA-256 that a certificate must have beside those that validate, in whatever case or with colons.</summary>
    public static byte[]? PinnedHash(GameSettings settings) =>
        settings.BackendFingerprint is { } hex ? Convert.FromHexString(hex.Replace(":", "", StringComparison.Ordinal)) : null;
}
