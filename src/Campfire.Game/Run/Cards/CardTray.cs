/*
 * Builds the backgrounds, empty hint and scroll thumb for trays of cards. A caller builds both
 * backgrounds and passes them to ShowSeason, which shows one and hides the other.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The pieces of a tray that cards are listed on.</summary>
public static class CardTray
{
    public static Node Autumn() => Kit.Tray().Stretch();

    /// <summary>
    /// The with expressions recolour copies, so the shared wood and stitches keep their own
    /// colours.
    /// </summary>
    public static Node Winter() => Kit.Shape(Frames.Wood with { Fill = Color.Rgb(0xA9C4D6) }).Stretch()
        .With(Kit.Shape(Frames.Stitches with { Outline = Color.White }).Stretch(11));

    public static void ShowSeason(int day, Node autumn, Node winter)
    {
        // Any season other than winter gets the autumn tray.
        var isWinter = Tables.GetSeason(day) == SeasonType.Winter;
        winter.SetActive(isWinter);
        autumn.SetActive(!isWinter);
    }

    public static Node EmptyHint(string text) => Kit.Column(12, CardFace.Picture("EmptyPack"), Kit.Text(Styles.Outlined(38), text));

    /// <summary>Runs down the tray's right edge.</summary>
    public static Node Thumb(ScrollRect list) =>
        Kit.Shape(Frames.Pill(Palette.Paper) with { OutlineWidth = 3 }, 16, 96).Having(new ScrollThumb(list));
}
