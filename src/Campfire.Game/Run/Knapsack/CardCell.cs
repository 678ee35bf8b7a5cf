using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A cell of the knapsack. A tap puts its card on the bench.</summary>
public sealed class CardCell : CellBase<CardViewCell_Player, CardData>
{
    public override void OnRefresh(object? data)
    {
    }

    public override void OnClick()
    {
        base.OnClick();
        if (_cellShower is { } view && !Repository.AddCard_Crafting(_cellData, view.Node.Position))
        {
            view.ShowShakeAnim();
        }
    }
}
