/*
 * Shortens SHA-256 to its first 16 bytes, written as 32 lower-case hex digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Campfire.Tools;

/// <summary>Short content hashes, usable as file names.</summary>
public static class Digest
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    /// <summary>
    /// The separator keeps "ab", "c" apart from "a", "bc".
    /// </summary>
    public static string Of(params IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));
}
