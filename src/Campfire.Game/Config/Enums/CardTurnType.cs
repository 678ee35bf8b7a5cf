namespace Campfire.Game;

/// <summary>How a card changes with time.</summary>
[Flags]
public enum CardTurnType
{
    Rotten = 1,
    Grown = 2,
    Frozen = 4,
}
