using System.Globalization;

namespace Campfire.Tools;

/// <summary>Forgiving readers of cell notations: what is malformed reads as empty, or as 0.</summary>
internal static class CellText
{
    public static string[] List(this TableRow row, string column, char separator = '|') =>
        row[column] == "" ? [] : row[column].Split(separator);

    public static int Int(this TableRow row, string column) => row[column].ToNumber();

    public static bool Is(this TableRow row, string column, Enum member) => row[column] == member.ToString();

    public static bool Flag(this TableRow row, string column) => row[column] == "1";

    public static int ToNumber(this string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>One field of a pair or a triple.</summary>
    public static string Field(this string entry, int index) => entry.Split(',', '，', ':', '：', '>').ElementAtOrDefault(index) ?? "";

    /// <summary>The cards that a list of Card:… entries names.</summary>
    public static IEnumerable<string> CardsIn(this TableRow row, string column) =>
        row.List(column).Select(entry => entry.Field(0)).Where(name => name != CommonConstant.NoCardName);

    public static List<T> Members<T>(this TableRow row, string column)
        where T : struct, Enum => [.. row.List(column).Where(name => Enum.IsDefined(typeof(T), name)).Select(Enum.Parse<T>)];
}
