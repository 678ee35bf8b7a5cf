/*
 * Airdrop is 0, so an unset reward reads as Airdrop.
 */
namespace Campfire.Game;

public enum StreamRewardType
{
    Airdrop,
    Collection,
}
