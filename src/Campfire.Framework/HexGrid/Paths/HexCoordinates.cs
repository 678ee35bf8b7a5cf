namespace Campfire.Framework;

/// <summary>Between (column, row) and cube coordinates. Halving truncates toward zero, as a <see cref="Tilemap"/> shifts its rows.</summary>
internal static class HexCoordinates
{
    public static Vector3Int ToCube(Vector2Int pos)
    {
        var q = pos.X - (pos.Y / 2);
        return new Vector3Int(q, -q - pos.Y, pos.Y);
    }

    public static Vector2Int FromCube(Vector3Int cube) => new(cube.X + (cube.Z / 2), cube.Z);

    public static Vector3Int ToCell(this Vector2Int pos) => new(pos.X, pos.Y, 0);

    /// <summary>The positions of a block, column by column.</summary>
    public static IEnumerable<Vector2Int> Block(int columns, int rows, int first = 0) =>
        from x in Enumerable.Range(first, columns)
        from y in Enumerable.Range(first, rows)
        select new Vector2Int(x, y);
}
