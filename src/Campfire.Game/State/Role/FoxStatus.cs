namespace Campfire.Game;

/// <summary>Where the run stands with the fox. Saved by member name.</summary>
public enum FoxStatus
{
    Ready,
    Showing,
    Approaching,
    Accompanying,
    Gone,
}
