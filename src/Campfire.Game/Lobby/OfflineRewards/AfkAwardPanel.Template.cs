/*
 * Builds the offline reward dialog: a well with diamond icons and the reward rate, a tag with the
 * time limit, and the claim button. OnOpen fills in the rate, and a click on the button starts the
 * settlement. The other captions are fixed here.
 */
namespace Campfire.Game;

public sealed partial class AfkAwardPanel
{
    private Label txt_curDuration = null!, txt_offlineRewardUnit = null!, txt_totalRewards = null!;
    private Node obj_emptyReward = null!, obj_expRewards = null!;
    private Button btn_getOfflineRewards = null!;

    public override bool IsUnrepeatable => true;

    /// <summary>
    /// The ten hours in the tag are plain text, so a change to the limit has to be made here too.
    /// </summary>
    protected override Node Build() => Kit.DismissibleModal(
        Kit.Dialog(Kit.Ribbon("离线奖励"), Kit.DialogWidth,
            Kit.Body("离开的时候，篝火也在为你积攒钻石。"),
            Kit.Shape(Frames.Well, Kit.DialogTextWidth, 400).With(
                Kit.Group(
                    Kit.Icon("Diamond", 110).At(-140, -30).Rotated(18),
                    Kit.Icon("Diamond", 110).At(140, -30).Rotated(-18),
                    Kit.Icon("Diamond", 190).Pulses(1.05f)).At(0, 75).As(out obj_expRewards),
                Kit.Text(Styles.Note, "暂无奖励", 400).At(0, 75).Hidden().As(out obj_emptyReward),
                Kit.Text(Styles.Outlined(56, Palette.Sunlight)).At(0, -70).As(out txt_offlineRewardUnit),
                Kit.Text(Styles.Note, "领取时按离线时长结算", 680).At(0, -150).As(out txt_totalRewards)),
            Kit.Tag(Palette.Gold, "最多累计 10 小时", Styles.Ink(32)).As(out txt_curDuration),
            Kit.PrimaryButton("领取", 380).As(out btn_getOfflineRewards)).WithCloseButton(Kit.CloseButton().ClosesPanel()));
}
