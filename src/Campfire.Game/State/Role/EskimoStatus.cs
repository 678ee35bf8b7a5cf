namespace Campfire.Game;

/// <summary>Where the run stands with the winter visitor. Saved by member name.</summary>
public enum EskimoStatus
{
    Ready,
    Showing,
    Approaching,
    Gone,
}
