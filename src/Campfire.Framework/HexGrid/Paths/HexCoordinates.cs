namespace Campfire.Framework;

/// <summary>Positions of the hex grid, as (column, row).</summary>
internal static class HexCoordinates
{
    public static Vector3Int ToCell(this Vector2Int pos) => new(pos.X, pos.Y, 0);

    /// <summary>The positions of a block, column by column.</summary>
    public static IEnumerable<Vector2Int> Block(int columns, int rows, int first = 0) =>
        from x in Enumerable.Range(first, columns)
        from y in Enumerable.Range(first, rows)
        select new Vector2Int(x, y);
}
