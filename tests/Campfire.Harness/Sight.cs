namespace Campfire.Harness;

/// <summary>
/// What a player sees of a node: the part of the canvas that it paints, whether the canvas edge or a clipping parent cuts
/// it off, and what is painted over it. Rectangles are in canvas units; call it after the layout has run.
/// </summary>
public static class Sight
{
    /// <summary>An overlap thinner than this is a shared edge.</summary>
    private const float Slack = 2;

    /// <summary>Paint this faint does not hide what is under it.</summary>
    private const float LeastAlpha = 0.05f;

    /// <summary>The rectangle that the node and everything shown under it paint, before any clipping; empty when nothing.</summary>
    public static Rect Painted(Node node)
    {
        Stage.Root.UpdateLayout();
        return Union(Shown(node).Where(Paints).Select(OwnPaint));
    }

    /// <summary>What of <see cref="Painted"/> the canvas and the clipping parents let show.</summary>
    public static Rect Visible(Node node) => Painted(node).Intersect(Window(node));

    /// <summary>Part of what the node paints falls outside the canvas or outside a parent that clips.</summary>
    public static bool IsCutOff(Node node)
    {
        var painted = Painted(node);
        var visible = painted.Intersect(Window(node));
        return painted.Width - visible.Width > Slack || painted.Height - visible.Height > Slack;
    }

    /// <summary>The shown nodes, not part of this one, that are painted after it and over some of what shows of it.</summary>
    public static IEnumerable<Node> PaintedOver(Node node)
    {
        var visible = Visible(node);
        return TestStage.ShownNodes().SkipWhile(other => other != node).Where(other => !other.IsUnder(node))
            .Where(other => Paints(other) && Overlap(visible, OwnPaint(other).Intersect(Window(other))));
    }

    /// <summary>Whether any of what shows of the first is painted over by the second or by what is under it.</summary>
    public static bool Covers(Node over, Node under) => PaintedOver(under).Any(other => other.IsUnder(over));

    /// <summary>Fails unless all of the node shows: inside the canvas, not cut off, and with nothing painted over it.</summary>
    /// <param name="ignoring">Paint that may pass over it, such as falling snow.</param>
    public static void AssertInSight(Node node, Func<Node, bool>? ignoring = null)
    {
        if (Painted(node).IsEmpty)
        {
            throw new HarnessException($"{node} paints nothing.");
        }

        if (IsCutOff(node))
        {
            throw new HarnessException($"{node} paints {Painted(node)} but only {Visible(node)} shows.");
        }

        var over = PaintedOver(node).Where(other => ignoring?.Invoke(other) != true).ToList();
        if (over.Count > 0)
        {
            throw new HarnessException($"{node} at {Visible(node)} is under {string.Join(", ", over.Select(Describe))}.");
        }
    }

    /// <summary>Fails when what shows of the two shares a part of the canvas.</summary>
    public static void AssertApart(Node a, Node b)
    {
        if (Overlap(Visible(a), Visible(b)))
        {
            throw new HarnessException($"{a} at {Visible(a)} overlaps {b} at {Visible(b)}.");
        }
    }

    private static string Describe(Node node) => $"{node} at {OwnPaint(node)}";

    private static bool Overlap(Rect a, Rect b)
    {
        var common = a.Intersect(b);
        return common.Width > Slack && common.Height > Slack;
    }

    private static IEnumerable<Node> Shown(Node node) =>
        node.ActiveInHierarchy ? TestStage.ShownNodes().SkipWhile(other => other != node).TakeWhile(other => other.IsUnder(node)) : [];

    /// <summary>The canvas and every clipping rectangle above the node.</summary>
    private static Rect Window(Node node)
    {
        var window = Stage.Bounds;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            window = parent.ClipsChildren ? window.Intersect(parent.WorldRect) : window;
        }

        return window;
    }

    private static bool Paints(Node node)
    {
        var alpha = 1f;
        for (var step = node; step is not null; step = step.Parent)
        {
            alpha *= step.Alpha * step.Tint.A;
        }

        return node.Get<Graphic>() is { IsRunning: true } graphic && alpha * graphic.Color.A > LeastAlpha && graphic switch
        {
            Label label => label.Text.Length > 0,
            Image image => image.Drawing is not null,
            RaycastMask => false,
            _ => true,
        };
    }

    /// <summary>A text paints only the box of its letters; anything else its whole rectangle.</summary>
    private static Rect OwnPaint(Node node)
    {
        if (node.Get<Graphic>() is not Label label)
        {
            return node.WorldRect;
        }

        var rect = node.Rect;
        var letters = label.PreferredSize * (label.ShownSize / label.Style.Size);
        var size = new Vector2(
            rect.Width > 0 ? MathF.Min(letters.X, rect.Width) : letters.X, rect.Height > 0 ? MathF.Min(letters.Y, rect.Height) : letters.Y);
        var min = rect.Min + ((rect.Size - size) * label.Style.Alignment);
        return new Rect(min, min + size).Transform(node.LocalToWorld);
    }

    private static Rect Union(IEnumerable<Rect> rects) => rects.Aggregate(
        (Rect?)null, (all, rect) => all is { } known ? new Rect(Vector2.Min(known.Min, rect.Min), Vector2.Max(known.Max, rect.Max)) : rect)
        ?? default;
}
