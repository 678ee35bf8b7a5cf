namespace Campfire.Harness;

/// <summary>
/// Where a view draws, in canvas units: the bounds of every shown picture, shape and text under it. A test holds a
/// view to the window, or keeps two views apart, so that one cut off at the edge or covered by another fails it.
/// </summary>
public static class DrawnRect
{
    /// <summary>Empty when nothing under the node shows.</summary>
    public static Rect Of(Node node)
    {
        Stage.Root.UpdateLayout();
        var drawn = node.Descendants()
            .Where(part => part.ActiveInHierarchy && part.Get<Graphic>() is { IsRunning: true, Color.A: > 0 })
            .Select(part => part.WorldRect)
            .Where(rect => !rect.IsEmpty)
            .ToArray();
        return drawn.Length == 0
            ? default
            : new Rect(drawn.Select(rect => rect.Min).Aggregate(Vector2.Min), drawn.Select(rect => rect.Max).Aggregate(Vector2.Max));
    }

    /// <summary>Fails unless the node draws something, and all of it within the area.</summary>
    public static void AssertInside(Node node, Rect area, string? areaName = null)
    {
        var drawn = Of(node);
        if (drawn.IsEmpty || drawn.Intersect(area) != drawn)
        {
            throw new HarnessException($"{node} draws at {Show(drawn)}, which is not inside {areaName ?? Show(area)}.");
        }
    }

    public static void AssertInsideCanvas(Node node) => AssertInside(node, Stage.Bounds, "the canvas");

    /// <summary>Fails unless both draw something, and neither covers any of the other.</summary>
    public static void AssertApart(Node one, Node other)
    {
        var (a, b) = (Of(one), Of(other));
        if (a.IsEmpty || b.IsEmpty || a.Overlaps(b))
        {
            throw new HarnessException($"{one} draws at {Show(a)} and {other} at {Show(b)}; they overlap, or one shows nothing.");
        }
    }

    private static string Show(Rect rect) =>
        FormattableString.Invariant($"({rect.Min.X:0}, {rect.Min.Y:0})–({rect.Max.X:0}, {rect.Max.Y:0})");
}
