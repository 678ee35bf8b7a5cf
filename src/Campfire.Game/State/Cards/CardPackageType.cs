namespace Campfire.Game;

/// <summary>The container a card belongs to. It tells a card on the bench where to go back to.</summary>
[Flags]
public enum CardPackageType
{
    Player = 1,
    Today = 2,
    Craft = 4,
    Area = 8,
}
