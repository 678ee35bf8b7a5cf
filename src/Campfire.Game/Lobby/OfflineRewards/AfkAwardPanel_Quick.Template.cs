/*
 * Builds the quick reward dialog, with a price that is blank until OnOpen writes it, a tag for the
 * uses, one for the daily refresh, and the confirm button.
 */
namespace Campfire.Game;

public sealed partial class AfkAwardPanel_Quick
{
    private Label txt_costDiamond = null!, txt_durationBeforeNextRefresh = null!, txt_usedAndAvaliableTimes = null!;
    private Button btn_confirmUse = null!;

    public override bool IsUnrepeatable => true;

    /// <summary>
    /// The uses tag is written from MostUses at build time, and so reads 777.
    /// </summary>
    protected override Node Build() => Kit.DismissibleModal(
        Kit.Dialog(Kit.Ribbon("快速奖励"), Kit.DialogWidth,
            Kit.Body("不用等待，立即获得一份离线奖励。"),
            Kit.Shape(Frames.Well, Kit.DialogTextWidth, 340).With(
                Kit.Icon("flame", 180).At(0, 55).Pulses(1.05f),
                Kit.Text(Styles.Ink(60)).At(0, -95).As(out txt_costDiamond)),
            Kit.Row(24,
                Kit.Tag(Palette.Gold, $"可用 {MostUses} 次", Styles.Ink(32)).As(out txt_usedAndAvaliableTimes),
                Kit.Tag(Palette.Water, "每日刷新", Styles.Ink(32)).As(out txt_durationBeforeNextRefresh)),
            Kit.PrimaryButton("使用", 380).As(out btn_confirmUse)).WithCloseButton(Kit.CloseButton().ClosesPanel()));
}
