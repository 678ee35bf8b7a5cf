namespace Campfire.Framework;

/// <summary>Where in the viewport a grid puts the row that it scrolls to.</summary>
public enum Alignment
{
    Upper,
    Middle,
    Lower,
}
