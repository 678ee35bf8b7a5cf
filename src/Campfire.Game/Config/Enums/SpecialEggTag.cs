/*
 * None is 0, so an unset tag reads as None.
 */
namespace Campfire.Game;

public enum SpecialEggTag
{
    None,
    LuckyPotion,
}
