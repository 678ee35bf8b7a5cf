namespace Campfire.Game;

/// <summary>The quality of an airdrop offer.</summary>
public enum CardQuality
{
    Normal,
    Rare,
    Unique,
}
