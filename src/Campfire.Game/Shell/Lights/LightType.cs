/*
 * Sorts lights by kind; a light whose `curType` was not set has `none`.
 */
namespace Campfire.Game;

public enum LightType
{
    none,
    Sun,
    Firefly,
    StreetLight,
    HouseLight,
    BgLight,
    Shadow,
}
