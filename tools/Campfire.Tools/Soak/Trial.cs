namespace Campfire.Tools;

/// <summary>A way of trying to break the game.</summary>
public enum Trial
{
    Monkey,
    Kill,
    Damage,
}
