namespace Campfire.Game;

/// <summary>How a card reached the player's knapsack.</summary>
public enum CardChannel
{
    None,
    Craft,
    Area,
    Turn,
    Airdrop,
    Trapped,
    Fox,
    Eskimo,
    IceBlock,
    Digging,
    Fishing,
}
