/*
 * Opens a tile for each entry of its row and keeps the views for GetCollectionViews.
 */
namespace Campfire.Game;

/// <summary>One shelf of the collection. Arguments: the list of its entries.</summary>
public sealed class TreasureColletionGroupView : UIBase
{
    /// <summary>
    /// Sets both the grid's columns and the size of the chunks the panel cuts, so rows and shelves
    /// stay in step.
    /// </summary>
    public const int Capacity = 3;
    /// <summary>
    /// RevealRow multiplies this by the row number to find a shelf.
    /// </summary>
    public const float Height = 376;

    private readonly List<TreasureColletionView> _treasureViews = [];
    private Node trans_grid = null!;

    public override void OnOpen(object?[] args)
    {
        foreach (var entry in (List<CardData>)args[0]!)
        {
            // OpenUI can return null; only views that did open are kept.
            if (UIManager.Instance.OpenUI<TreasureColletionView>(trans_grid, entry) is { } view)
            {
                _treasureViews.Add(view);
            }
        }
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseAllUI(trans_grid);
        _treasureViews.Clear();
    }

    public IReadOnlyList<TreasureColletionView> GetCollectionViews() => _treasureViews;

    protected override Node Build() => Kit.Group(
        Kit.Picture(PathConstant.CollectionArtPath, "shelf").Dock(Anchor.Bottom, 0, -14),
        Kit.Grid(Capacity, TreasureColletionView.Size, new Vector2(66, 0)).Dock(Anchor.Bottom, 0, 34).As(out trans_grid))
        .Sized(956, Height);
}
