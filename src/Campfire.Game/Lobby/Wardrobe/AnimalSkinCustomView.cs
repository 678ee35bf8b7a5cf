/*
 * Fills a two-column grid with one AnimalSkinActivateView per row of the fox skin table, and
 * closes those tiles again when the tab closes.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>The wardrobe's tab of fox skins.</summary>
public sealed class AnimalSkinCustomView : UIBase
{
    private Node trans_grid = null!;
    private ScrollRect _list = null!;

    public override void OnOpen(object?[] args)
    {
        foreach (var fox in Tables.RofFoxSkinTable.Rows)
        {
            // Foxes that are not owned are listed too; the tile puts the locked mark on them.
            UIManager.Instance.OpenUI<AnimalSkinActivateView>(trans_grid, fox);
        }

        _list.JumpTo(0);
    }

    public override void OnClose() => UIManager.Instance.CloseAllUI(trans_grid);

    protected override Node Build() =>
        SkinKit.List(Kit.Grid(2, new Vector2(456, 400), new Vector2(28, 28)).Padded(Insets.Sides(0, 32)).As(out trans_grid), out _list);
}
