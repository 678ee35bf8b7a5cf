namespace Campfire.Engine;

/// <summary>One cell of a <see cref="GridScrollView{TContext}"/>, bound to one item after another as the list scrolls.</summary>
public abstract class GridCell<TContext> : Component
{
    /// <summary>The index of the item that it shows.</summary>
    public int Index { get; internal set; } = -1;

    public TContext Context { get; internal set; } = default!;

    public bool IsVisible => Node.ActiveSelf;

    internal Axis ScrollAxis { get; set; }

    /// <summary>The column's offset from the viewport's centre, across the scroll direction.</summary>
    internal float CrossOffset { get; set; }

    /// <summary>Runs once, before the context is set. The row is the one that the cell was made for.</summary>
    public virtual void SetGridPosition(int row, int column)
    {
    }

    /// <summary>Runs once, when the context is set.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void SetVisible(bool visible) => Node.SetActive(visible);

    public abstract void UpdateContent(object? item);

    public virtual void RefreshCell(object? argument)
    {
    }

    /// <summary>Places the cell.</summary>
    /// <param name="normalizedPosition">The row's centre, from 0 at the viewport's start to 1 at its end.</param>
    /// <param name="localPosition">The same as an offset from the viewport's centre.</param>
    public virtual void UpdatePosition(float normalizedPosition, float localPosition) =>
        Node.AnchoredPosition = new Vector2(CrossOffset).WithElement((int)ScrollAxis, localPosition);
}
