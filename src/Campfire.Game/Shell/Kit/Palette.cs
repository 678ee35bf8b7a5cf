namespace Campfire.Game;

/// <summary>The storybook's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x4A2F22);
    public static readonly Color Paper = Color.Rgb(0xFFF6E3);
    public static readonly Color Wood = Color.Rgb(0xB98F66);
    public static readonly Color Ember = Color.Rgb(0xE8863F);
    public static readonly Color Gold = Color.Rgb(0xF2C14E);
    public static readonly Color Pine = Color.Rgb(0x3F8577);
    public static readonly Color Leaf = Color.Rgb(0x8DBB5A);
    public static readonly Color Water = Color.Rgb(0x79B8C4);
    public static readonly Color Stone = Color.Rgb(0xAEBCC4);
    public static readonly Color Alarm = Color.Rgb(0xDE4A4F);

    /// <summary>The darkest brown: the track of a bar, a plaque under light text.</summary>
    public static readonly Color Soot = Color.Rgb(0x35231A);

    /// <summary>The dark wood behind trays and tabs.</summary>
    public static readonly Color Bark = Color.Rgb(0x5C3B29);

    /// <summary>A tab that is not chosen; quiet text on paper.</summary>
    public static readonly Color Walnut = Color.Rgb(0x8A6A4E);

    /// <summary>A well sunk into paper.</summary>
    public static readonly Color Sand = Color.Rgb(0xF1E0BE);

    public static readonly Color Pebble = Color.Rgb(0xA3A198);

    /// <summary>Highlighted text over a picture or a dark ground.</summary>
    public static readonly Color Sunlight = Color.Rgb(0xFFE27A);

    /// <summary>Highlighted text on paper.</summary>
    public static readonly Color Rust = Color.Rgb(0xC25E1E);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Dusk = Color.Rgb(0x1E120C).WithAlpha(0.72f);
}
