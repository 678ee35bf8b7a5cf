namespace Campfire.Framework;

/// <summary>The cell that the grid recycles. It hands everything on to the logic on the same node.</summary>
public sealed class CommonGridCell(ScrollCellLogic? cellLogic) : GridCell<CommonGridContext>
{
    public ScrollCellLogic? CellLogic { get; } = cellLogic;

    /// <summary>It showed the selected item when it was last bound.</summary>
    public bool hasSelected { get; private set; }

    /// <summary>A new cell from a logic's template: the usual <see cref="CommonGridView.cellPrefab"/>.</summary>
    public static CommonGridCell Of<TLogic>()
        where TLogic : ScrollCellLogic, new()
    {
        var logic = Template.Create<TLogic>();
        return logic.Node.Add(new CommonGridCell(logic));
    }

    public override void Initialize() => CellLogic?.OnInit(Context);

    public override void SetGridPosition(int row, int column)
    {
        CellLogic?.CellRowIndex = row;
        CellLogic?.CellColIndex = column;
    }

    public override void UpdateContent(object? item)
    {
        hasSelected = Context.SelectedIndex == Index;
        CellLogic?.OnUpdateData(item, Index);
    }

    public override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        CellLogic?.OnSetVisible(visible);
    }

    public override void RefreshCell(object? argument) => CellLogic?.OnRefresh(argument);

    public override void UpdatePosition(float normalizedPosition, float localPosition)
    {
        CellLogic?.OnUpdatePosition(normalizedPosition);
        if (CellLogic?.IsCustomPositionAnim() != true)
        {
            base.UpdatePosition(normalizedPosition, localPosition);
        }
    }
}
