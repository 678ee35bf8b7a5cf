namespace Campfire.Game;

/// <summary>Marks what one tap puts into the knapsack.</summary>
public sealed class PickableView : UIBase
{
    protected override Node Build() => Kit.Group(BoardKit.Picture("pick").Bobs(8, 0.55f));
}
