/*
 * Lists the wardrobe's suits, or one part of each, as a grid of RoleSkinActivateView tiles. The
 * part strip is given OnRoleSkinPartChosen as its callback, and that method alone fills and shapes
 * the grid.
 */
namespace Campfire.Game;

/// <summary>The wardrobe's tab of whole suits and single parts.</summary>
public sealed class RoleSkinCustomView : UIBase
{
    private RoleSkinPartTypeChooseHandler _roleSkinPartChooser = null!;
    private Node trans_grid = null!;
    /// <summary>
    /// Built with one column and no cell size, then set with each choice. Suits take 3 × 287 + 2 ×
    /// 27 = 915 across and parts 4 × 217 + 3 × 15 = 913, so both fill about the same width.
    /// </summary>
    private GridLayout _gridLayout = null!;
    private ScrollRect _list = null!;

    public override void OnOpen(object?[] args) => _roleSkinPartChooser.Init(OnRoleSkinPartChosen, RoleSkinPartialType.None);

    public override void OnClose() => UIManager.Instance.CloseAllUI(trans_grid);

    protected override Node Build() => Kit.Layer(
        SkinKit.List(Kit.Grid(1, default, default).Padded(new Insets(Top: 12, Bottom: 32)).As(out trans_grid).As(out _gridLayout), out _list)
            .Stretch(new Insets(Top: 108)),
        Embed(out _roleSkinPartChooser).At(Anchor.Top, 0, -58));

    private void OnRoleSkinPartChosen(RoleSkinPartialType part)
    {
        // The old tiles must go first, or the new ones would be added after them.
        UIManager.Instance.CloseAllUI(trans_grid);
        foreach (var suit in SkinCatalog.WardrobeSuits())
        {
            UIManager.Instance.OpenUI<RoleSkinActivateView>(trans_grid, suit, part);
        }

        (_gridLayout.CellSize, _gridLayout.Columns, _gridLayout.Spacing) = part == RoleSkinPartialType.None
            ? (new Vector2(287, 391), 3, new Vector2(27, 18))
            : (new Vector2(217, 239), 4, new Vector2(15, 12));
        _list.JumpTo(0);
    }
}
