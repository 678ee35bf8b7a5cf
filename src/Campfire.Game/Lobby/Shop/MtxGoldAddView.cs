using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Pays a tenth of the player's skin coins for an advert, once a day.</summary>
public sealed partial class MtxGoldAddView : UIBase
{
    // The interest is a tenth, rounded down. In floating point a large balance would be rounded before it is divided.
    private const long InterestDivisor = 10;

    private static long Coins => Profile.Currency.MtxGold;

    private static long Interest => Coins / InterestDivisor;

    private static bool IsTaken => Profile.Record.MtxGoldAdInCoolDown;

    public override void OnOpen(object?[] args) => Refresh();

    [BindEvent(EventConstant.CurrencyView_Refresh)]
    private void OnCoinsChanged(EventArg arg) => Refresh();

    [BindButton(nameof(btn_gainMoney))]
    private void GainMtxGold()
    {
        if (IsTaken)
        {
            UIManager.Instance.OpenBannerTip("明天再来吧~");
        }
        else
        {
            SdkManager.Instance.UserTryToWatchAd(PayInterest, SettingIdConstant.AdPlace_AddMtxGold);
        }
    }

    private void PayInterest()
    {
        Profile.Record.MtxGoldAdInCoolDown = true;
        Profile.AddMtxGold(Interest, Node.Position.XYZ());
        GameManager.Instance.SaveGame();
    }

    private void Refresh()
    {
        txt_fromMoney.Text = CoreCommonUtil.ToBigNum(Coins);
        txt_toMoney.Text = CoreCommonUtil.ToBigNum(long.CreateSaturating((Int128)Coins + Interest));
        txt_addedMoney.Text = CoreCommonUtil.ToBigNum(Interest) + "利息";
        obj_fromTo.SetActive(!IsTaken);
        btn_gainMoney.SetActive(!IsTaken);
        obj_isNotInColdDown.SetActive(!IsTaken);
        obj_isInColdDown.SetActive(IsTaken);
    }
}
