namespace Campfire.Framework;

/// <summary>A pooled view of one item. A cell opens it with the item, which a subclass stores in <c>OnOpen</c>.</summary>
public abstract class CellView<T> : UIBase
{
    protected T _cellData = default!;

    public T GetData() => _cellData;

    /// <summary>Draws the item.</summary>
    public abstract void ShowCell();
}
