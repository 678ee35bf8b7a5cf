namespace Campfire.Game;

/// <summary>The size class in which a card of the day is drawn.</summary>
public enum TodayCardType
{
    Small,
    Middle,
    Large,
}
