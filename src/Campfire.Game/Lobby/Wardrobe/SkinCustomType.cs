namespace Campfire.Game;

/// <summary>The wardrobe's tabs.</summary>
public enum SkinCustomType
{
    Role,
    Animal,
    Title,
}
