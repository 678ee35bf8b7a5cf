namespace Campfire.Framework;

/// <summary>A recycling grid of any items, one of which may be selected.</summary>
public class CommonGridView : GridScrollView<CommonGridContext>
{
    private static readonly object?[] NoneList = [];

    /// <summary>Makes a new cell at each call; see <see cref="CommonGridCell.Of{TLogic}"/>.</summary>
    public required Func<CommonGridCell> cellPrefab { get; init; }

    /// <summary>Readies the cell template, which itself never shows.</summary>
    public void Init() => EnsureTemplates();

    /// <summary>Shows a copy of the list. The selection stays.</summary>
    public void UpdateScroll<T>(IList<T>? items) => UpdateContents(items is null or [] ? NoneList : [.. items]);

    /// <summary>Binds every visible cell again, even when the index is the same.</summary>
    public virtual void UpdateSelection(int index)
    {
        Context.SelectedIndex = index;
        Refresh();
    }

    public void OnCellClicked(Action<ScrollCellLogic?>? callback) => Context.OnCellClicked = callback;

    /// <summary>Selects an item and glides to it.</summary>
    public void ScrollTo(int index, float duration, Ease easing, Alignment alignment = Alignment.Middle)
    {
        UpdateSelection(index);
        ScrollTo(index, duration, easing, GetAlignment(alignment));
    }

    /// <summary>Selects an item and jumps to it.</summary>
    public void JumpTo(int index, Alignment alignment)
    {
        UpdateSelection(index);
        JumpTo(index, GetAlignment(alignment));
    }

    public static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0,
        Alignment.Lower => 1,
        _ => 0.5f,
    };

    /// <summary>Null when nothing is selected, or the selected item is not on screen.</summary>
    public CommonGridCell? GetCurSelectionCell() =>
        Rows.Select(row => row.CellOf(Context.SelectedIndex)).OfType<CommonGridCell>().FirstOrDefault();

    protected override void SetupCellTemplate() => Setup<CommonGridCellGroup>(cellPrefab);
}
