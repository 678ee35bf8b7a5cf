namespace Campfire.Framework;

/// <summary>
/// A panel that shows a filtered, sorted list in a grid. It opens with a callback for tapped items, which may be null,
/// and an object for the cells.
/// </summary>
public abstract class PackageView<T> : UIBase
{
    private const float GlideSeconds = 0.1f;

    public CommonGridView GridView { get; protected set; } = null!;

    /// <summary>The owner's own list.</summary>
    protected List<T> _packageNativeDatas { get; private set; } = [];

    /// <summary>What the grid shows.</summary>
    protected List<T> _packageDatas { get; set; } = [];

    protected Action<T?>? cellClickCaller { get; private set; }

    public override void OnOpen(object?[] args)
    {
        GridView.Init();
        GridView.OnCellClicked(OnCellClicked);
        cellClickCaller = args[0] as Action<T?>;
        GridView.Context.CustomObj = args[1];
    }

    public override void OnClose()
    {
        GridView.UpdateScroll<T>(null);
        GridView.ClearPool();
    }

    public void UpgradeData(List<T> data)
    {
        _packageNativeDatas = data;
        OnFilted();
    }

    /// <summary>A subclass fills <see cref="_packageDatas"/> from the owner's list, and then calls this.</summary>
    public virtual void OnFilted()
    {
        SortDatas();
        GridView.UpdateScroll(_packageDatas);
        SelectDataByIndex(0, invoke: false);
    }

    /// <summary>A subclass sorts <see cref="_packageDatas"/> in place.</summary>
    public virtual void SortDatas()
    {
    }

    /// <summary>With <paramref name="invoke"/>, the callback gets the item, or none for an index past the end.</summary>
    public void SelectDataByIndex(int index, bool invoke)
    {
        GridView.ScrollTo(index, GlideSeconds, Ease.InQuad, Alignment.Middle);
        if (invoke)
        {
            cellClickCaller?.Invoke(_packageDatas.ElementAtOrDefault(index));
        }
    }

    /// <summary>Reports and selects the cell's item; no cell clears the selection.</summary>
    public void OnCellClicked(ScrollCellLogic? cell)
    {
        var index = cell is { IsDestroyed: false } ? cell.Index : CommonGridContext.NoSelection;
        if (index != CommonGridContext.NoSelection)
        {
            cellClickCaller?.Invoke(_packageDatas[index]);
        }

        GridView.Context.SelectedIndex = index;
        GridView.RefreshCell(null);
    }
}
