namespace Campfire.Engine;

/// <summary>The value is the index of the vector component.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
