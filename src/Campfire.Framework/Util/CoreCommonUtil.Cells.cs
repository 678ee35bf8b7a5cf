/*
 * Turns the text of table cells into numbers, flags, vectors, lists and key-value pairs. Composite
 * cells are cut up by Pieces, and each part then goes through the same number readers as a single
 * cell. Because of that, a bad part logs an error and becomes 0, while the rest of the cell is
 * still read. Parsing uses the invariant culture, so a table reads the same whatever the player's
 * regional settings.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Campfire.Framework;

// Table cells. An empty text reads as 0; a bad number logs one error and reads as 0 too.
public static partial class CoreCommonUtil
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static int ToInt32(string? text)
    {
        try
        {
            // Spaces around the number and a leading sign are accepted. "1.5", a text of spaces or
            // a number beyond the int range throws, and is then logged and read as 0.
            return string.IsNullOrEmpty(text) ? 0 : int.Parse(text, Invariant);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"转为int32失败：{text}/{failure.Message}");
            return 0;
        }
    }

    public static long ToInt64(string? text) => ToNumber<long>(text, "转为int64失败：");

    public static ulong ToUInt64(string? text) => ToNumber<ulong>(text, "转为uint64失败：");

    public static float ToFloat(string? text) => ToNumber<float>(text, "转为float失败：");

    /// <summary>
    /// Anything but "1" is false, the word "true" included.
    /// </summary>
    public static bool ToBool(string? text) => text == "1";

    public static string ToCsBoolString(bool value) => value ? "1" : "0";

    /// <summary>
    /// The word "null" is matched in lower case only.
    /// </summary>
    public static bool IsNull([NotNullWhen(false)] string? text) => string.IsNullOrWhiteSpace(text) || text == "null";

    /// <summary>
    /// Tests for an int, so "1.5" and "3000000000" are both refused.
    /// </summary>
    public static bool IsNum([NotNullWhen(true)] string? text) => int.TryParse(text, Invariant, out _);

    /// <summary>
    /// Missing components read as 0 without an error: "3" gives (3, 0). Components beyond those
    /// needed are ignored.
    /// </summary>
    public static Vector2 ToVector2(string? text) => new(ToFloat(Component(text, 0)), ToFloat(Component(text, 1)));

    public static Vector3 ToVector3(string? text) => new(ToVector2(text), ToFloat(Component(text, 2)));

    public static Vector2Int ToVector2Int(string? text) => new(ToInt32(Component(text, 0)), ToInt32(Component(text, 1)));

    public static Vector3Int ToVector3Int(string? text) =>
        new(ToInt32(Component(text, 0)), ToInt32(Component(text, 1)), ToInt32(Component(text, 2)));

    /// <summary>
    /// A blank text gives no elements, but an empty piece between separators counts as 0: "1||3"
    /// split at "|" gives 1, 0, 3.
    /// </summary>
    public static int[] ToIntArray(string? text, char separator) => [.. Pieces(text, separator).Select(ToInt32)];

    public static List<int> ToList_Int(string? text, char separator) => [.. Pieces(text, separator).Select(ToInt32)];

    public static List<float> ToList_Float(string? text, char separator) => [.. Pieces(text, separator).Select(ToFloat)];

    /// <summary>Reads "key:1|other:2". A key without a value gets 0, and a repeated key keeps its last value.</summary>
    public static Dictionary<string, int> ToAttributeArray(string? text, char firstSpl, char secondSpl)
    {
        var attributes = new Dictionary<string, int>();
        foreach (var piece in Pieces(text, firstSpl))
        {
            var parts = piece.Split(secondSpl);
            // The indexer overwrites where Add would throw on a repeated key. Parts after the
            // second are ignored, so "a:1:2" gives 1.
            attributes[parts[0]] = ToInt32(parts.ElementAtOrDefault(1));
        }

        return attributes;
    }

    /// <summary>Whether a "|"-separated list of ids holds <paramref name="id"/>.</summary>
    public static bool Contains(string? text, int id) => ToIntArray(text, '|').Contains(id);

    /// <summary>
    /// Shared by the long, ulong and float readers. The finite check matters for float; whole
    /// numbers pass it every time.
    /// </summary>
    private static T ToNumber<T>(string? text, string failure)
        where T : struct, INumber<T>
    {
        if (string.IsNullOrEmpty(text))
        {
            return T.Zero;
        }

        // "NaN", "Infinity" and a float too large for its type parse, but no cell means them.
        if (T.TryParse(text, Invariant, out var value) && T.IsFinite(value))
        {
            return value;
        }

        Log.Error(failure + text);
        return T.Zero;
    }

    private static string[] Pieces(string? text, char separator) => string.IsNullOrWhiteSpace(text) ? [] : text.Split(separator);

    /// <summary>
    /// Gives null for an index past the end, which the number readers take as 0.
    /// </summary>
    private static string? Component(string? vector, int index) => Pieces(vector, ',').ElementAtOrDefault(index);
}
