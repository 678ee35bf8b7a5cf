namespace Campfire.Game;

/// <summary>Shows the price of a quick offline reward. The game has no way to pay it, so confirming changes nothing.</summary>
public sealed partial class AfkAwardPanel_Quick : UIBase
{
    public const long TotalSecondPerDay = 86400;

    private const int Cost = 1000;
    private const int MostUses = 777;
    private const string CostFormat = "<sprite name=\"Diamond\">x{0}";

    public static IReadOnlyList<int> QuickAfkRewardCosts { get; } = [0, 50, 50, 80, 80, 100, 100, 150, 150, 200, 200, 300, 300];

    public int maxAvailableOfflineRewardsTimes { get; private set; }

    public static int GetCostDiamond() => Cost;

    public override void OnOpen(object?[] args)
    {
        maxAvailableOfflineRewardsTimes = MostUses;
        txt_costDiamond.Text = string.Format(CostFormat, GetCostDiamond());
    }

    [BindButton(nameof(btn_confirmUse))]
    private void UseQuickOfflineRewards()
    {
    }
}
