namespace Campfire.Tools;

/// <summary>The players that the simulation fields.</summary>
public enum Strategy
{
    Idle,
    Random,
    Sensible,
    Hunter,
    Fisher,
    Farmer,
}
