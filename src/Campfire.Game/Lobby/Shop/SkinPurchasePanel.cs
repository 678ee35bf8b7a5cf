/*
 * Asks the player to confirm a purchase and then runs the action it was given. The panel takes no
 * coins itself; the action does the buying. The tick for muting the hint lives only in the
 * visibility of obj_ignoring, which Ignore flips and OnClose reads.
 */
using static Campfire.Game.StateServices;

namespace Campfire.Game;

/// <summary>Confirms a purchase. Arguments: the price, the name, the picture and the action that buys.</summary>
public sealed class SkinPurchasePanel : UIBase
{
    private Button btn_confirm = null!, btn_cancel = null!, btn_ignore = null!;
    private Image img_skin = null!;
    private Label txt_des = null!, txt_price = null!;
    private Node obj_ignoring = null!;
    /// <summary>
    /// Held only while the panel is open.
    /// </summary>
    private Action? onConfirm;

    public override bool IsUnrepeatable => true;

    /// <summary>
    /// The price must arrive as a boxed long, since unboxing an int as long throws. The name,
    /// picture and action may be null.
    /// </summary>
    public override void OnOpen(object?[] args)
    {
        // Each opening starts without the tick.
        obj_ignoring.SetActive(false);
        // The price comes first, then the balance.
        txt_price.Text = $"{CoreCommonUtil.ToBigNum((long)args[0]!)}/{CoreCommonUtil.ToBigNum(Profile.Currency.MtxGold)}";
        txt_des.Text = (string?)args[1] ?? "";
        img_skin.Sprite = (Sprite?)args[2];
        onConfirm = (Action?)args[3];
        UIManager.Instance.SwallowDoubleClick();
    }

    public override void OnClose()
    {
        onConfirm = null;
        UIManager.Instance.SwallowDoubleClick();
        // Read on closing, so the tick counts after a cancel as well as after a purchase.
        if (obj_ignoring.ActiveSelf)
        {
            Profile.BlockHint(SettingIdConstant.HintBlock_购买皮肤提示);
        }
    }

    protected override Node Build() => Kit.Modal(
        Kit.Dialog(Kit.Ribbon("购买皮肤"), Kit.DialogWidth,
            SkinKit.Art("rays").Sized(380, 380).With(Kit.Picture().Sized(270, 270).As(out img_skin)),
            Kit.Text(Styles.Heading).As(out txt_des),
            Kit.Row(12, Kit.Icon("coin", 60), Kit.Text(Styles.Plain(42, Palette.Sunlight)).As(out txt_price))
                .Padded(Insets.Sides(28, 10)).Framed(Frames.Pill(Palette.Soot)),
            Kit.Check(out obj_ignoring, "今日不再提示").As(out btn_ignore),
            Kit.Row(48,
                Kit.QuietButton("取消", 330).As(out btn_cancel),
                Kit.PrimaryButton("购买", 330).As(out btn_confirm))));

    [BindButton(nameof(btn_ignore))]
    private void Ignore() => obj_ignoring.SetActive(!obj_ignoring.ActiveSelf);

    // Closed first, so that the purchase's save holds the tick too.
    [BindButton(nameof(btn_confirm))]
    private void OnConfirmClick()
    {
        // OnClose clears the field, so the action is kept in a local variable to outlive Close.
        // Without an action the button does nothing.
        if (onConfirm is { } buy)
        {
            Close();
            buy();
        }
    }

    [BindButton(nameof(btn_cancel))]
    private void OnCancelClick() => Close();
}
