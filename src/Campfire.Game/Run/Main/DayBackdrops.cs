using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>
/// The large pictures that a day may bring up: the boards that can be visited and the coming night. Painted ahead on
/// another thread, they are ready when the player goes to another board or to bed.
/// </summary>
public static class DayBackdrops
{
    private static readonly AreaType[] AutumnAreas = [AreaType.Camp, AreaType.Forest, AreaType.Beach];
    private static readonly AreaType[] WinterAreas = [AreaType.Camp];

    /// <summary>The names for a day, with the night after it, which may be the first of winter.</summary>
    public static IEnumerable<string> Of(int day)
    {
        var tonight = Tables.GetSeason(day + 1) == SeasonType.Winter;
        return [.. BoardsOf(day), $"day_fire{Suffix(tonight)}", $"day_cold{Suffix(tonight)}"];
    }

    public static void PaintAhead(int day) => PaintAhead(Of(day));

    /// <summary>The boards of the coming morning, painted while the night falls: the first of winter brings new ones.</summary>
    public static void PaintMorningAhead(int day) => PaintAhead(BoardsOf(day));

    private static IEnumerable<string> BoardsOf(int day)
    {
        var isWinter = Tables.GetSeason(day) == SeasonType.Winter;
        return (isWinter ? WinterAreas : AutumnAreas).Select(area => $"board_{BoardLayout.Of(area).Scenery}{Suffix(isWinter)}");
    }

    private static void PaintAhead(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (Kit.LoadBackdrop(name) is { } sprite)
            {
                Prepaint.Sprite(sprite);
            }
        }
    }

    private static string Suffix(bool isWinter) => isWinter ? "_winter" : "";
}
