/*
 * Chooses the bundle folder in SkeletonPrefabView.Load and keeps equal names apart in its cache.
 */
namespace Campfire.Game;

public enum SkeletonType
{
    Role = 0,
    Fox = 1,
}
