/*
 * Names the closing styles; None is 0, so an unset field holds it.
 */
namespace Campfire.Framework;

public enum SingleCloseStyle
{
    None,
    ToOffetedLocation,
    Fade,
    FromStandToLie,
    ScaleToZero,
    Dissolve,
}
