namespace Campfire.Game;

/// <summary>A card has exactly one kind; combined values are filters.</summary>
[Flags]
public enum CardType
{
    Tool = 1,
    Material = 2,
    Food = 4,
    Trap = 8,
    Permanent = 16,
    Animal = 32,
    Aura = 64,
    TrapSet = 128,
    Plant = 256,
    Treasure = 512,
}
