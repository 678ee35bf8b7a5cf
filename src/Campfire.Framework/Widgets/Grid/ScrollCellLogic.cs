namespace Campfire.Framework;

/// <summary>What a grid cell does with its item. The grid gives the template's root the size of a cell.</summary>
public abstract class ScrollCellLogic : TemplatedComponent
{
    public virtual int Index => 0;

    /// <summary>The row that the cell was made for; it is not updated as the cell is reused.</summary>
    public int CellRowIndex { get; set; }

    public int CellColIndex { get; set; }

    public abstract void OnInit(IScrollContext context);

    public abstract void OnUpdateData(object? data, int index);

    public abstract void OnRefresh(object? data);

    /// <summary>The position runs from 0 at the viewport's start to 1 at its end.</summary>
    public virtual void OnUpdatePosition(float position)
    {
    }

    /// <summary>True when the logic places its cell itself.</summary>
    public virtual bool IsCustomPositionAnim() => false;

    public virtual void OnSetVisible(bool visible)
    {
    }
}
