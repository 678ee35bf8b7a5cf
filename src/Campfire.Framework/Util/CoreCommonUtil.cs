using System.Security.Cryptography;
using System.Text;

namespace Campfire.Framework;

/// <summary>Stateless helpers: table cells, chances and draws, number texts and small comparisons.</summary>
public static partial class CoreCommonUtil
{
    private const float Tolerance = 0.01f;

    public static bool IsEqual(float f, float other) => MathF.Abs(f - other) <= Tolerance;

    public static bool IsGreater(float f, float other, bool allowEq = false) => f > other || (allowEq && IsEqual(f, other));

    public static bool IsSmaller(float f, float other, bool allowEq = false) => f < other || (allowEq && IsEqual(f, other));

    /// <summary>0 when <paramref name="left"/> is smaller, 1 when the two are equal, 2 when it is greater.</summary>
    public static int GetCompareIndex<T>(T left, T right)
        where T : INumber<T> => Math.Sign(left.CompareTo(right)) + 1;

    /// <summary>The bounds may come in either order.</summary>
    public static bool IsInclusive<T>(T val, T a, T b)
        where T : INumber<T> => val >= T.Min(a, b) && val <= T.Max(a, b);

    /// <summary>Clamps; the bounds may come in either order.</summary>
    public static T ToInclusive<T>(T val, T a, T b)
        where T : INumber<T> => T.Clamp(val, T.Min(a, b), T.Max(a, b));

    public static bool IsOdd(int value) => (value & 1) == 1;

    public static bool WithNonChinese(string text) => text.AsSpan().ContainsAnyExceptInRange('\u4e00', '\u9fa5');

    /// <summary>Compares dotted versions part by part; a missing part counts as 0.</summary>
    public static bool VersionIsOlderThanTarget(string version1, string version2) => CompareParts(version1, version2, '.') < 0;

    /// <summary>The digits from the left; the sign is ignored.</summary>
    public static List<int> ToDigit(int value) => [.. value.ToString(Invariant).Where(char.IsAsciiDigit).Select(c => c - '0')];

    public static int ToDigitalSum(int value) => ToDigit(value).Sum();

    public static int ToDigitalAntiZeroProduct(int value) => ToDigit(value).Aggregate(1, (product, digit) => product * (digit + 1));

    public static int ToPosDistance(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>An offset grid position as cube hexagon coordinates.</summary>
    public static Vector3Int ToHexPos(Vector2Int pos)
    {
        var x = pos.X - (pos.Y / 2);
        return new(x, -x - pos.Y, pos.Y);
    }

    public static Vector2Int HexToPos(Vector3Int hex) => new(hex.X + (hex.Z / 2), hex.Z);

    /// <summary>The available element whose last record lies furthest back; one never recorded comes first. 0 for none.</summary>
    public static int GetFarrestShowedElement(IEnumerable<int> records, IEnumerable<int> availableElements)
    {
        var history = records.ToList();
        return availableElements.DefaultIfEmpty().MinBy(element => history.LastIndexOf(element));
    }

    /// <summary>A fresh id of 32 hexadecimal digits.</summary>
    public static string GetMD5AndGuidFixedOnlyId(string id) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(id + Guid.NewGuid())));

    /// <summary>Orders two lists of numbers, such as versions or dates, by their first differing part.</summary>
    internal static int CompareParts(string left, string right, char separator)
    {
        var (leftParts, rightParts) = (left.Split(separator), right.Split(separator));
        for (var i = 0; i < Math.Max(leftParts.Length, rightParts.Length); i++)
        {
            var order = ToInt32(leftParts.ElementAtOrDefault(i)).CompareTo(ToInt32(rightParts.ElementAtOrDefault(i)));
            if (order != 0)
            {
                return order;
            }
        }

        return 0;
    }
}
