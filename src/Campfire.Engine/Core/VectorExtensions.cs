/*
 * Converts between two and three dimensions and replaces single components, returning a new vector
 * and leaving the argument unchanged.
 */
namespace Campfire.Engine;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 XYZ(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);
}
