namespace Campfire.Game;

/// <summary>The card-book category. <see cref="None"/> is 1, not 0.</summary>
[Flags]
public enum CardRecordKind
{
    None = 1,
    Plant = 2,
    Marine = 4,
    Fish = 8,
    Bird = 16,
    Beast = 32,
}
