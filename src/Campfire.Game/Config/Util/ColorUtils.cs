namespace Campfire.Game;

public static class ColorUtils
{
    /// <summary>Reads "#RRGGBB" or a colour's name; any other text gives black.</summary>
    public static Color ToColor(string hexStr, float alpha)
    {
        var color = hexStr.StartsWith('#') && Color.TryParse(hexStr, out var parsed)
            ? parsed
            : Color.Rgb((uint)System.Drawing.Color.FromName(hexStr).ToArgb());
        return color.WithAlpha(alpha);
    }

    /// <summary>Sets the alpha of any picture or label, and keeps its colour.</summary>
    public static void ToAlpha(this Graphic element, float a) => element.Alpha = a;
}
