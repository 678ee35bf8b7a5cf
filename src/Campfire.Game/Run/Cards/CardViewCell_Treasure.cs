using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>A knapsack treasure in the safe-box panel. A tap puts one into the box.</summary>
public sealed class CardViewCell_Treasure : CardViewCell
{
    /// <summary>Lets the grid place the card before a flight aims at it.</summary>
    private const float FlightDelay = 0.1f;

    private Button btn_click = null!;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        ShowCell();
    }

    protected override void ShowFlyAnim() => FlyIn(FlightDelay);

    protected override Node Build() => Face().Having(btn_click = new Button());

    [BindButton(nameof(btn_click), wishScale: false)]
    private void SendTreasureToSafeBox()
    {
        if (!Repository.SendTreasureToSafeBox(_cellData, Node.Position))
        {
            ShowShakeAnim();
        }
    }
}
