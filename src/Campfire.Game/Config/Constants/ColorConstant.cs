/*
 * Holds colours as "#RRGGBB" strings, hash sign included, so a caller must not add another.
 */
namespace Campfire.Game;

/// <summary>Colours for rich text.</summary>
public static class ColorConstant
{
    public const string ColorStr_GoodParam = "#26FF7D";
    public const string ColorStr_BadParam = "#FF887F";
    public const string ColorStr_MoonWell_CorruptedWater = "#9FDE83";
    public const string ColorStr_MoonWell_PurifiedWater = "#FFFFFF";
}
