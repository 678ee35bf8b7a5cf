/*
 * Turns numbers, vectors and times into short texts. The ToBigNum methods hand a unit table to
 * Abbreviate, which picks a unit by size and cuts the digits down to a few characters.
 * ArabicToChinese splits the digits into groups of four, lets AppendNumeralGroup write them into
 * one shared builder from the left, and adds a group's unit after it. The tables are read by
 * position or in ascending order, so their order is part of the logic.
 */
using System.Text;

namespace Campfire.Framework;

// Numbers and times as text.
public static partial class CoreCommonUtil
{
    private const long PlainNumberLimit = 99_999;

    /// <summary>
    /// Max is the largest value a unit takes, and Digits is how many digits stand right of its
    /// point. The rows must ascend, since the first that fits wins.
    /// </summary>
    private static readonly (long Max, int Digits, string Name)[] ChineseUnits =
        [(99_999_999, 4, "万"), (999_999_999_999, 8, "亿"), (9_999_999_999_999_999, 12, "兆"), (8_999_999_999_999_999_999, 16, "京")];

    private static readonly (long Max, int Digits, string Name)[] EnglishUnits =
        [(9_999_999, 3, "K"), (9_999_999_999, 6, "M"), (9_999_999_999_999, 9, "B")];

    private static readonly string[] Numerals = ["零", "一", "二", "三", "四", "五", "六", "七", "八", "九"];
    private static readonly string[] PlaceUnits = ["", "十", "百", "千"];
    /// <summary>
    /// Indexed by the group's distance from the right, as PlaceUnits is by the digit's distance
    /// within its group.
    /// </summary>
    private static readonly string[] GroupUnits = ["", "万", "亿", "万亿"];

    /// <summary>"x,y", the form of the positions in the save.</summary>
    public static string ToStringV2(Vector2 v) => string.Create(Invariant, $"{v.X},{v.Y}");

    public static string ToStringV3(Vector3 v) => string.Create(Invariant, $"{v.X},{v.Y},{v.Z}");

    public static string ToStringV3Int(Vector3Int v) => string.Create(Invariant, $"{v.X},{v.Y},{v.Z}");

    public static string ToStringHMS(long minutes) => $"{minutes / 60}时{minutes % 60}分";

    /// <summary>"mm:ss"; an hour or more wraps round.</summary>
    public static string ToMinuteAndSecondString(float seconds)
    {
        // The fraction is cut, not rounded: 3725.9 gives 3725, then 125 within the hour, shown as
        // 02:05.
        var inHour = (long)seconds % 3600;
        return $"{inHour / 60:00}:{inHour % 60:00}";
    }

    public static string ToPercent(float val, string bitToShow = "F1") => (val * 100).ToString(bitToShow, Invariant) + "%";

    /// <summary>From 100000 on, four digits and a unit: 1234567 gives "123.4万".</summary>
    public static string ToBigNum(long value) => Abbreviate(value, ChineseUnits, "非常多");

    public static string ToBigNum(float value) => ToBigNum((long)value);

    public static string ToBigNum_EN(long value) => Abbreviate(value, EnglishUnits, "MAX");

    /// <summary>
    /// Up to the limit the fraction stays, as in 1234.5; above it the cast to long drops it.
    /// </summary>
    public static string ToBigNum_EN(float value) => value <= PlainNumberLimit ? value.ToString(Invariant) : ToBigNum_EN((long)value);

    public static string ArabicToChinese(int value)
    {
        var digits = ToDigit(value);
        var text = new StringBuilder();
        for (int group = (digits.Count - 1) / 4, start = 0; group >= 0; group--)
        {
            // The leftmost group may be short: 120034 has six digits, so group 1 takes 12 and
            // group 0 takes 0034, giving 十二万零三十四.
            var end = digits.Count - (group * 4);
            if (AppendNumeralGroup(text, digits[start..end]))
            {
                text.Append(GroupUnits[group]);
            }

            start = end;
        }

        // The sign goes on last, since AppendNumeralGroup takes an empty builder for the start of
        // the number: -12 gives 负十二.
        return text.Length == 0 ? Numerals[0] : (value < 0 ? "负" : "") + text;
    }

    /// <summary>Garbles a text, keeping its punctuation.</summary>
    public static string ToNonTranslated(string text)
    {
        const string kept = "，。…？！~.—";
        const string noise = "#%@*";
        return string.Concat(text.Select(c => kept.Contains(c) ? c : noise[Rng.Range(0, noise.Length)]));
    }

    private static string Abbreviate(long value, (long Max, int Digits, string Name)[] units, string tooLarge)
    {
        const int shownCharacters = 5;
        if (value < 0)
        {
            // long.MinValue has no positive counterpart, so it is raised by one before the
            // negation.
            return "-" + Abbreviate(-Math.Max(value, -long.MaxValue), units, tooLarge);
        }

        var digits = value.ToString(Invariant);
        if (value <= PlainNumberLimit)
        {
            return digits;
        }

        foreach (var unit in units)
        {
            if (value <= unit.Max)
            {
                // The digits are cut, not rounded: 1999999 becomes 199.9999, then 199.9万. With
                // four digits before the point the cut ends on the point, which the trim removes:
                // 12345678 gives 1234万.
                return digits.Insert(digits.Length - unit.Digits, ".")[..shownCharacters].TrimEnd('.') + unit.Name;
            }
        }

        return tooLarge;
    }

    /// <summary>Writes up to four digits; false when all of them are 0.</summary>
    private static bool AppendNumeralGroup(StringBuilder text, List<int> digits)
    {
        var lengthBefore = text.Length;
        for (var i = 0; i < digits.Count; i++)
        {
            var place = digits.Count - 1 - i;
            var afterZero = text.Length > 0 && text[^1] == Numerals[0][0];
            if (digits[i] != 0)
            {
                // A ten drops its 一 at the start or after 零, as in 十二 for 12 and 一万零十 for 10010,
                // but 110 keeps it: 一百一十.
                var bareTen = digits[i] == 1 && place == 1 && (text.Length == 0 || afterZero);
                text.Append(bareTen ? "" : Numerals[digits[i]]).Append(PlaceUnits[place]);
            }
            else if (place > 0 && digits[i + 1] != 0 && !afterZero)
            {
                // A run of zeros gives one 零, written at its last zero and only if a nonzero digit
                // follows in the group: 1001 gives 一千零一, 1000 just 一千.
                text.Append(Numerals[0]);
            }
        }

        return text.Length > lengthBefore;
    }
}
