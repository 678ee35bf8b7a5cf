namespace Campfire.Engine;

/// <summary>
/// A flat map of hexagons with their points up; cell (0, 0) is centred on the node. Odd rows are shifted by half a cell,
/// to the right above row 0 and to the left below it. Disabling the map only stops it from being drawn.
/// </summary>
public sealed class Tilemap : Graphic
{
    private const float RowPitch = 0.75f;

    private readonly Dictionary<Vector3Int, Cell> _cells = [];

    /// <summary>The width and height of one hexagon.</summary>
    public Vector2 CellSize { get; set; } = new(MathF.Sqrt(3) / 2, 1);

    /// <summary>For a map that lies on another: the row under its row 0, so that the rows of both are shifted alike.</summary>
    public int BaseRow { get; set; }

    public bool HasTile(Vector3Int cell) => _cells.ContainsKey(cell);

    public T? GetTile<T>(Vector3Int cell)
        where T : Tile => _cells.GetValueOrDefault(cell)?.Tile as T;

    public void SetTile(Vector3Int cell, Tile tile) => _cells[cell] = new Cell(tile);

    /// <summary>A cell keeps the look that its tile had when it was painted, until it is refreshed.</summary>
    public void RefreshTile(Vector3Int cell)
    {
        if (GetTile<Tile>(cell) is { } tile)
        {
            SetTile(cell, tile);
        }
    }

    /// <summary>The colour that the cell shows; clear when it is empty.</summary>
    public Color GetColor(Vector3Int cell) => _cells.GetValueOrDefault(cell)?.Color ?? Color.Clear;

    public void ClearAllTiles() => _cells.Clear();

    /// <summary>The centre of the cell.</summary>
    public Vector2 CellToWorld(Vector3Int cell) => Node.ToWorld(CellToLocal(cell));

    public Vector3Int WorldToCell(Vector2 world)
    {
        // In units of a regular hexagon, a point lies in the cell whose centre is nearest.
        var local = Node.ToLocal(world);
        var toRegular = new Vector2(MathF.Sqrt(3) / 2, 1) / CellSize;
        var rowBelow = (int)MathF.Floor(local.Y / (CellSize.Y * RowPitch));
        var (below, above) = (NearestIn(rowBelow), NearestIn(rowBelow + 1));
        return DistanceTo(below) <= DistanceTo(above) ? below : above;

        Vector3Int NearestIn(int row) => new((int)MathF.Round((local.X / CellSize.X) - ShiftOf(row)), row, 0);

        float DistanceTo(Vector3Int cell) => ((CellToLocal(cell) - local) * toRegular).LengthSquared();
    }

    public override void Draw(Painter painter, in DrawState state)
    {
        foreach (var (position, cell) in _cells)
        {
            if (cell.Drawing is { } drawing)
            {
                var placed = Matrix3x2.CreateTranslation(CellToLocal(position)) * state.ToDevice;
                painter.Draw(drawing, Rect.Around(default, CellSize), placed, cell.Color * state.Color, ref cell.Slot);
            }
        }
    }

    private float ShiftOf(int row) => (((row + BaseRow) % 2) - (BaseRow % 2)) / 2f;

    private Vector2 CellToLocal(Vector3Int cell) => new Vector2(cell.X + ShiftOf(cell.Y), cell.Y * RowPitch) * CellSize;

    private sealed class Cell(Tile tile)
    {
        public RasterSlot Slot;

        public Tile Tile { get; } = tile;

        public IDrawing? Drawing { get; } = tile.Drawing;

        public Color Color { get; } = tile.Color;
    }
}
