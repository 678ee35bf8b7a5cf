namespace Campfire.Framework;

/// <summary>Where a world object goes: under the scene's "Atlas" node, or on a layer of the current map.</summary>
public enum WorldParentType
{
    None,
    BackGround,
    MidGround,
    FontGround,
}
