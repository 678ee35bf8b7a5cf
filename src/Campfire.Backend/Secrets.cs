using System.Security.Cryptography;
using System.Text;

namespace Campfire.Backend;

internal static class Secrets
{
    /// <summary>What the database keeps in place of a token or a gift code.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool AreEqual(string? given, string expected) =>
        given is not null && CryptographicOperations.FixedTimeEquals(Hash(given), Hash(expected));
}
