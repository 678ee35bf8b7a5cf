namespace Campfire.Game;

/// <summary>Empties the grid of a scroll view.</summary>
public sealed class ScrollViewHandler : Component
{
    public Node? trans_grid_ { get; set; }

    public void Clear() => UIManager.Instance.CloseAllUI(trans_grid_);

    /// <summary>Does nothing: the grid's owner opens the cells.</summary>
    public void GenerateAllView<T>()
    {
    }
}
