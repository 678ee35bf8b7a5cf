/*
 * None is 0, so an unset area reads as None.
 */
namespace Campfire.Game;

public enum AreaType
{
    None,
    Camp,
    Forest,
    Beach,
}
