namespace Campfire.Game;

/// <summary>Lets a luck modifier raise the weight of a card of the day.</summary>
public enum TodayCardTag
{
    None,
    Fish,
    Seal,
    Bear,
    TongueFish,
}
