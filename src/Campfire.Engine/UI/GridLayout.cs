namespace Campfire.Engine;

/// <summary>Cells of one size, row by row. Each child is given the cell's size; stretched ones are left alone.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>Aligns a row that is not full by itself, instead of starting it at the first column.</summary>
    public bool AlignShortRow { get; set; }

    protected internal override void Arrange()
    {
        var children = Node.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            count += IsPlaced(children[i]) ? 1 : 0;
        }

        var pitch = CellSize + Spacing;
        var corner = PlaceBlock(Vector2.Max((new Vector2(Columns, (count + Columns - 1) / Columns) * pitch) - Spacing, Vector2.Zero));
        for (int i = 0, index = 0; i < children.Count; i++)
        {
            if (IsPlaced(children[i]))
            {
                var (row, column) = Math.DivRem(index++, Columns);
                var unused = AlignShortRow ? Math.Max(0, ((row + 1) * Columns) - count) : 0;
                children[i].Size = CellSize;
                PlaceTopLeft(children[i], corner + (new Vector2(column + (unused * Alignment.X), -row) * pitch));
            }
        }
    }
}
