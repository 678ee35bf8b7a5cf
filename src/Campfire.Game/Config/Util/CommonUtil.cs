using System.Text;
using System.Text.RegularExpressions;
using static Campfire.Framework.CoreCommonUtil;

namespace Campfire.Game;

/// <summary>Turns parameter and skill descriptions into rich text.</summary>
public static partial class CommonUtil
{
    /// <summary>
    /// Colours the '|'-separated pieces that end in 'g' (good) or 'b' (bad), and breaks the line after every
    /// <paramref name="wrapIndex"/>th piece counted from 0; 0 keeps one line.
    /// </summary>
    public static string ToItemParamDesText(string? paramDes, int wrapIndex)
    {
        var text = new StringBuilder();
        var pieces = (paramDes ?? "").Split('|');
        for (var i = 0; i < pieces.Length; i++)
        {
            text.Append(pieces[i] switch
            {
                [.., 'g'] => Colorize(pieces[i].TrimEnd('g'), ColorConstant.ColorStr_GoodParam),
                [.., 'b'] => Colorize(pieces[i].TrimEnd('b'), ColorConstant.ColorStr_BadParam),
                var plain => plain,
            });
            if (i < pieces.Length - 1)
            {
                text.Append(i > 0 && wrapIndex != 0 && i % wrapIndex == 0 ? "\n" : "  ");
            }
        }

        return text.ToString();
    }

    /// <summary>Returns the text unchanged, and logs a buff label whose id is not a number.</summary>
    public static string LabelToBuffDes(string str)
    {
        foreach (Match label in BuffLabel().Matches(str))
        {
            _ = ToInt32(label.Groups[1].Value);
        }

        return str;
    }

    /// <summary>Replaces each "#SkillPower…:x:…#" label by its inner text, with the next power in the place of its first ":x:".</summary>
    public static string LabelToSkillDes(string str, string? color, IReadOnlyList<(float Power, float Bonus)> skillPowers)
    {
        foreach (var (i, label) in SkillPowerLabel().Matches(str).Index())
        {
            var (power, bonus) = skillPowers[i];
            var inner = label.Groups[1].Value;
            var value = bonus != 0 ? $"{power}(+{bonus})" : $"{power}";
            var text = ValueSlot().Replace(inner, _ => value, count: 1);
            str = str.Replace(label.Value, string.IsNullOrEmpty(color) ? text : Colorize(text, color));
        }

        return str;
    }

    private static string Colorize(string text, string color) => $"<color={color}>{text}</color>";

    [GeneratedRegex("#BUFF(.+);")]
    private static partial Regex BuffLabel();

    [GeneratedRegex("#SkillPower(.*?)#")]
    private static partial Regex SkillPowerLabel();

    [GeneratedRegex(":(.*?):")]
    private static partial Regex ValueSlot();
}
