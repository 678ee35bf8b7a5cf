/*
 * Holds one pooled row of cells, which GridScrollView fills once with Populate and then reuses
 * through Bind and Hide. An inactive row node marks the row as free for another index.
 */
namespace Campfire.Engine;

/// <summary>One reusable row of a <see cref="GridScrollView{TContext}"/>.</summary>
public class GridRow<TContext> : Component
{
    private GridCell<TContext>[] _cells = [];

    /// <summary>The row of the list that it shows.</summary>
    public int Index { get; private set; }

    public bool IsVisible => Node.ActiveSelf;

    public ReadOnlySpan<GridCell<TContext>> Cells => _cells;

    /// <summary>Null when this row does not show that item.</summary>
    public GridCell<TContext>? CellOf(int itemIndex) =>
        IsVisible && _cells.ElementAtOrDefault(itemIndex - (Index * _cells.Length)) is { IsVisible: true } cell ? cell : null;

    internal void Populate(GridCell<TContext>[] cells, int index, TContext context)
    {
        _cells = cells;
        foreach (var (column, cell) in cells.Index())
        {
            cell.Node.SetParent(Node);
            cell.SetGridPosition(index, column);
            cell.Context = context;
            cell.Initialize();
        }

        // A new row starts hidden, which makes UpdateRows bind it at once.
        Hide();
    }

    internal void Bind(int index, IReadOnlyList<object?> items)
    {
        Index = index;
        Node.SetActive(true);
        for (var column = 0; column < _cells.Length; column++)
        {
            var cell = _cells[column];
            // With 3 cells, column 1 of row 2 shows item 7.
            cell.Index = (index * _cells.Length) + column;
            // Cells past the end of the items, in a last row that is not full, are hidden and not
            // bound.
            cell.SetVisible(cell.Index < items.Count);
            if (cell.IsVisible)
            {
                cell.UpdateContent(items[cell.Index]);
            }
        }
    }

    internal void Hide()
    {
        // RefreshCell checks each cell's own flag, so hiding the row node alone would not be
        // enough.
        foreach (var cell in _cells)
        {
            cell.SetVisible(false);
        }

        Node.SetActive(false);
    }
}
