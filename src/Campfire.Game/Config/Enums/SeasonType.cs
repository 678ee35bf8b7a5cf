/*
 * Autumn is 0, so an unset season reads as Autumn.
 */
namespace Campfire.Game;

public enum SeasonType
{
    Autumn,
    Winter,
}
