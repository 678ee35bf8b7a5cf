/*
 * Offers ready-made boxes and the factories behind them. Most start from Outlined, which fixes the
 * ink colour of the border, and a with expression then adds extras such as a lip.
 */
namespace Campfire.Game;

/// <summary>The boxes that screens are made of.</summary>
public static class Frames
{
    public static readonly Box Paper = Outlined(Palette.Paper, radius: 36, line: 6) with { Lip = 12 };
    public static readonly Box Bubble = Outlined(Palette.Paper, radius: 28);
    public static readonly Box Well = new(Palette.Sand, Radius: 24);
    public static readonly Box Plaque = Outlined(Palette.Soot, radius: 22, line: 4);
    public static readonly Box Wood = Outlined(Palette.Wood, radius: 30);
    /// <summary>
    /// The clear fill lets the wood of a tray show between the dashes.
    /// </summary>
    public static readonly Box Stitches = new(Color.Clear, Radius: 22) { Outline = Color.Rgb(0xE2C49A), OutlineWidth = 3, Dash = 12 };

    /// <summary>
    /// Without a line argument the border is 5 wide, as on Bubble; Paper asks for 6.
    /// </summary>
    public static Box Outlined(Color fill, float radius, float line = 5) =>
        new(fill, radius) { Outline = Palette.Ink, OutlineWidth = line };

    /// <summary>Fully rounded ends; a circle when the node is square.</summary>
    public static Box Pill(Color fill) => Outlined(fill, radius: 1000, line: 4);

    public static Box Raised(Color fill) => Outlined(fill, radius: 28) with { Lip = 9, Gloss = 10 };
}
