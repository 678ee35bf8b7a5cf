/*
 * Keeps four edge distances and adds up opposite ones per axis.
 */
namespace Campfire.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>
    /// Each axis counts both its edges, so Sides(8, 4) totals (16, 8).
    /// </summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets All(float amount) => new(amount, amount, amount, amount);

    public static Insets Sides(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
