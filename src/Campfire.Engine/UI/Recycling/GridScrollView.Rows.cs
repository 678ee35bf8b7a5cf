namespace Campfire.Engine;

// The pool of rows.
public abstract partial class GridScrollView<TContext>
{
    /// <summary>How far beyond the viewport rows are kept ready, in rows.</summary>
    private const float Margin = 0.5f;

    private readonly List<GridRow<TContext>> _rows = [];
    private (Func<GridRow<TContext>> Row, Func<GridCell<TContext>> Cell)? _templates;
    private float _laidOutLength;

    // Cells that were bound or hidden off stage may have dropped work that they had put off, so they are bound again.
    private bool _needsRebind;

    public IReadOnlyList<GridRow<TContext>> Rows => _rows;

    /// <summary>Hands an argument to every visible cell.</summary>
    public void RefreshCell(object? argument)
    {
        foreach (var cell in _rows.SelectMany(row => row.Cells.ToArray()).Where(cell => cell.IsVisible).ToArray())
        {
            cell.RefreshCell(argument);
        }
    }

    /// <summary>Hides and destroys every row; the next refresh makes new ones.</summary>
    public void ClearPool()
    {
        foreach (var row in Enumerable.Reverse(_rows))
        {
            row.Hide();
            row.Node.Destroy();
        }

        _rows.Clear();
    }

    /// <summary>Called once, before the first row is made; it calls <see cref="Setup{TRow}"/>.</summary>
    protected abstract void SetupCellTemplate();

    /// <param name="cellTemplate">Makes a new cell, on a node of its own, at each call.</param>
    protected void Setup<TRow>(Func<GridCell<TContext>> cellTemplate)
        where TRow : GridRow<TContext>, new() => _templates = (static () => new TRow(), cellTemplate);

    protected void EnsureTemplates()
    {
        if (_templates is null)
        {
            SetupCellTemplate();
        }
    }

    private void UpdateRows(bool rebind)
    {
        _needsRebind = !IsRunning || (_needsRebind && !rebind);
        var start = Offset - PaddingTop;
        var first = Math.Max(0, (int)MathF.Ceiling(((start - RowLength) / Pitch) - Margin));
        var last = Math.Min(RowCount - 1, (int)MathF.Floor(((start + ViewLength) / Pitch) + Margin));
        foreach (var row in _rows)
        {
            if (row.IsVisible && (row.Index < first || row.Index > last))
            {
                row.Hide();
            }
        }

        for (var index = first; index <= last; index++)
        {
            var row = RowFor(index);
            if (rebind || !row.IsVisible)
            {
                row.Bind(index, _items);
            }

            Place(row, (index * Pitch) + (RowLength / 2) - start);
        }
    }

    /// <summary>The row that shows this index, or else a hidden one.</summary>
    private GridRow<TContext> RowFor(int index)
    {
        GridRow<TContext>? spare = null;
        foreach (var row in _rows)
        {
            if (!row.IsVisible)
            {
                spare ??= row;
            }
            else if (row.Index == index)
            {
                return row;
            }
        }

        return spare ?? MakeRow(index);
    }

    private GridRow<TContext> MakeRow(int index)
    {
        EnsureTemplates();
        var (newRow, newCell) = _templates!.Value;
        var cells = Enumerable.Range(0, CellsPerRow).Select(_ => newCell()).ToArray();
        Array.ForEach(cells, cell => cell.Node.Size = CellSize);
        var row = new Node("Row").Stretch().Add(newRow());
        row.Node.SetParent(Node);
        row.Populate(cells, index, Context);
        _rows.Add(row);
        return row;
    }

    private void Place(GridRow<TContext> row, float distanceFromStart)
    {
        // Rows run downwards with their cells to the right, or rightwards with their cells downwards.
        var sign = Axis == Axis.Vertical ? 1 : -1;
        var cellPitch = CellSize[1 - (int)Axis] + SpacingX;
        for (var column = 0; column < CellsPerRow; column++)
        {
            var cell = row.Cells[column];
            cell.ScrollAxis = Axis;
            cell.CrossOffset = sign * (column - ((CellsPerRow - 1) / 2f)) * cellPitch;
            cell.UpdatePosition(distanceFromStart / ViewLength, sign * ((ViewLength / 2) - distanceFromStart));
        }
    }
}
