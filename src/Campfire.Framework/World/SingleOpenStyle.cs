/*
 * Names the opening styles; None is 0, so an unset field holds it.
 */
namespace Campfire.Framework;

public enum SingleOpenStyle
{
    None,
    FromOffsetedLocation,
    FromLieToStand,
    Bloom,
    Convoke,
}
