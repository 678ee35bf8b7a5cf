namespace Campfire.Framework;

public sealed class CommonGridContext : IScrollContext
{
    public const int NoSelection = -1;

    public int SelectedIndex { get; set; } = NoSelection;

    /// <summary>Anything that the grid's owner wants every cell to reach.</summary>
    public object? CustomObj { get; set; }

    /// <summary>A cell logic may call this with itself when it is tapped.</summary>
    public Action<ScrollCellLogic?>? OnCellClicked { get; set; }
}
