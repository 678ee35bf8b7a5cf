namespace Campfire.Game;

/// <summary>
/// Which server the settings name: its address in one form, and over HTTPS the certificate pinned for it. Another server
/// that answers at the same address with its own pinned certificate is another identity, and is never sent this one's login.
/// </summary>
public static class ServerIdentity
{
    public static string Of(GameSettings settings) => Of(settings, Address(settings.ServerUrl));

    /// <summary>The identity with the host as the settings spell it, as logins were filed before each host had one spelling.</summary>
    public static string AsSpelled(GameSettings settings) => Of(settings, Components(new Uri(settings.ServerUrl)));

    /// <summary>
    /// The scheme and host in lower case, without a default port or a closing slash, and the host in one spelling, so that
    /// no other spelling of the same server asks the player to sign up again.
    /// </summary>
    public static string Address(string url)
    {
        var uri = new Uri(url);
        return Components(new UriBuilder(uri) { Host = HostName.Of(uri) }.Uri);
    }

    /// <summary>The SHA-256 that a certificate must have beside those that validate, in whatever case or with colons.</summary>
    public static byte[]? PinnedHash(GameSettings settings) =>
        settings.BackendFingerprint is { } hex ? Convert.FromHexString(hex.Replace(":", "", StringComparison.Ordinal)) : null;

    private static string Of(GameSettings settings, string address)
    {
        // Plain HTTP shows no certificate, so a pin there tells no two servers apart.
        return settings.BackendUrl is not null && address.StartsWith("https:", StringComparison.Ordinal)
            && PinnedHash(settings) is { } pin
            ? $"{address} {Convert.ToHexStringLower(pin)}"
            : address;
    }

    private static string Components(Uri uri) =>
        uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');
}
