namespace Campfire.Game;

/// <summary>Shows the rate of the offline reward, and settles what has accrued.</summary>
public sealed partial class AfkAwardPanel : UIBase
{
    private float rewardUnit;

    public override void OnOpen(object?[] args)
    {
        rewardUnit = FormulaUtil.OfflineRewardUnit(withVipBonus: true);
        txt_offlineRewardUnit.Text = "+" + CoreCommonUtil.ToBigNum(rewardUnit) + " / 分钟";
    }

    [BindButton(nameof(btn_getOfflineRewards))]
    private void OnRewardBtnClicked() => SaveDataModel.PublicProxy.SettleAndUseCurOfflineRewards();
}
