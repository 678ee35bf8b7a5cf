namespace Campfire.Framework;

// Helpers that touch nodes.
public static partial class CoreCommonUtil
{
    /// <summary>Places a node from a cell "x,y|scale|degrees"; a negative scale mirrors it. An empty cell resets it.</summary>
    public static void FixTransform(Node node, string? transInfo)
    {
        var parts = IsNull(transInfo) ? [] : transInfo.Split('|');
        var scale = parts.Length > 1 ? ToFloat(parts[1]) : 1;
        node.LocalPosition = ToVector2(parts.ElementAtOrDefault(0));
        node.Scale = new Vector2(scale, MathF.Abs(scale));
        node.Rotation = ToFloat(parts.ElementAtOrDefault(2));
    }

    /// <summary>A world position between four markers: top, bottom, left and right.</summary>
    public static Vector2 GetRandomPosInBorder(IReadOnlyList<Node> borders)
    {
        var y = Rng.Range(borders[1].Position.Y, borders[0].Position.Y);
        return new Vector2(Rng.Range(borders[2].Position.X, borders[3].Position.X), y);
    }

    /// <summary>Drops the destroyed components, such as particle systems, from the list and runs the action on the rest.</summary>
    public static void Exec<T>(List<T> components, Action<T> action)
        where T : Component
    {
        components.RemoveAll(static component => component is null or { IsDestroyed: true });
        components.ForEach(action);
    }
}
