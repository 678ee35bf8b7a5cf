namespace Campfire.Framework;

public static class PathFinder_Hex
{
    /// <summary>The cube offsets of the six neighbours, anticlockwise from the right.</summary>
    public static IReadOnlyList<Vector3Int> HexDirOffset { get; } =
        [new(1, -1, 0), new(0, -1, 1), new(-1, 0, 1), new(-1, 1, 0), new(0, 1, -1), new(1, 0, -1)];

    /// <summary>The first path found, which is not always the shortest. It holds the end and not the start.</summary>
    public static bool ComputePath(IPathTile start, IPathTile end, out List<IPathTile> path)
    {
        path = [];
        if (!Search(start, end))
        {
            return false;
        }

        for (var node = end; node.Connection is { } before; node = before)
        {
            path.Insert(0, node);
        }

        return true;
    }

    /// <summary>Of equals, the earliest.</summary>
    public static IPathTile GetOpenedShortestF(List<IPathTile> open) => open.MinBy(node => node.F)!;

    private static bool Search(IPathTile start, IPathTile end)
    {
        // A link left by an earlier search could make the way back a circle.
        (start.G, start.Connection) = (0, null);
        List<IPathTile> open = [start], closed = [];
        while (open.Count > 0)
        {
            var current = GetOpenedShortestF(open);
            open.Remove(current);
            closed.Add(current);
            foreach (var next in current.Neighbors.Where(node => node.Walkable && !closed.Contains(node)))
            {
                var (g, h) = (current.G + 1, Math.Abs(next.Pos.X - end.Pos.X) + Math.Abs(next.Pos.Y - end.Pos.Y));
                var isNew = !open.Contains(next);
                if (isNew || g + h < next.F)
                {
                    (next.Connection, next.G, next.H) = (current, g, h);
                }

                if (next == end)
                {
                    return true;
                }

                if (isNew)
                {
                    open.Add(next);
                }
            }
        }

        return false;
    }
}
