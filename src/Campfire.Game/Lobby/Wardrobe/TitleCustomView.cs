/*
 * Lists the wardrobe's titles in one column, a TitleActivateView for each. Which titles appear,
 * and in what order, is decided by SkinCatalog.WardrobeTitles; OnClose closes the tiles.
 */
namespace Campfire.Game;

/// <summary>The wardrobe's tab of titles.</summary>
public sealed class TitleCustomView : UIBase
{
    private Node trans_grid = null!;
    private ScrollRect _list = null!;

    public override void OnOpen(object?[] args)
    {
        foreach (var title in SkinCatalog.WardrobeTitles())
        {
            UIManager.Instance.OpenUI<TitleActivateView>(trans_grid, title);
        }

        _list.JumpTo(0);
    }

    public override void OnClose() => UIManager.Instance.CloseAllUI(trans_grid);

    protected override Node Build() => SkinKit.List(Kit.Column(16).Padded(Insets.Sides(0, 24)).As(out trans_grid), out _list);
}
