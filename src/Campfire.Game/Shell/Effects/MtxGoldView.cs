/*
 * Shows the saved skin-coin balance and rewrites it on each refresh event. A separate event sends
 * a shower of FlyingGoldView coins toward the counter; they are only for show and leave the
 * balance and its text alone.
 */
namespace Campfire.Game;

/// <summary>The skin-coin counter that lobby screens embed, 340 by 84 units.</summary>
public sealed class MtxGoldView : UIBase
{
    private const float ShowerRadius = 200;

    private Button btn_checkCurrencyDes = null!;
    private Label txt_MtxGold = null!;

    public override void OnOpen(object?[] args) => ShowBalance();

    protected override Node Build() => Kit.Group(
        Kit.Shape(Frames.Pill(Palette.Soot)).Stretch().Tappable().As(out btn_checkCurrencyDes).With(
            Kit.Icon("coin", 92).At(Anchor.Left, 36, 0),
            Kit.Text(Styles.Plain(42, Palette.Sunlight), "", 220, 60).At(34, 0).As(out txt_MtxGold))).Sized(340, 84);

    /// <summary>
    /// The number of coins grows in steps, not with the amount: 1000 gives 5, 1001 gives 10 and
    /// 10001 gives 30.
    /// </summary>
    private static int CoinCount(long amount) => amount switch
    {
        <= 1000 => 5,
        <= 10000 => 10,
        _ => 30,
    };

    [BindEvent(EventConstant.CurrencyView_Refresh)]
    private void RefreshMtxGold(EventArg arg) => ShowBalance();

    [BindEvent(EventConstant.MtxGoldView_FlyGold)]
    private void FlyGold(EventArg arg)
    {
        // A hidden counter gives the coins nowhere visible to land, so it also stays silent.
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        foreach (var start in UIUtilExtender.GetRandomPositions(arg.GetValue<Vector3>(0), ShowerRadius, CoinCount(arg.GetValue<long>(1))))
        {
            // FlyingGoldView expects the target first and the start second.
            UIManager.Instance.OpenUI<FlyingGoldView>(UIParentType.TipPanel, Node.WorldRect.Center.XYZ(), start);
        }

        AudioManager.Instance.PlaySoundEffect("FlyGold", ".mp3");
    }

    [BindButton(nameof(btn_checkCurrencyDes))]
    private void CheckCurrencyDes() => UIManager.Instance.OpenAttributeDescriptionTip(
        "每天积极参与求生挑战即可获得大量皮肤币，皮肤币可用于解锁装饰。", btn_checkCurrencyDes.Node.Position);

    private void ShowBalance() => txt_MtxGold.Text = CoreCommonUtil.ToBigNum(SaveDataModel.PublicProxy.Currency.MtxGold);
}
