/*
 * Tells the creature tab and its entries from the treasure ones.
 */
namespace Campfire.Game;

public enum CardBookType
{
    Biont = 0,
    Treasure = 1,
}
