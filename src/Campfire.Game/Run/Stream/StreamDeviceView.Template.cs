/*
 * Builds the phone: popularity at the top, and below it either the reward bubble or the notice
 * that stands in when no reward is left. Both lie in nearly the same place, so Refresh keeps just
 * one of them active. The whole phone is the button, and the two animations are stored while the
 * tree is built, for ShowProgress to play.
 */
namespace Campfire.Game;

public sealed partial class StreamDeviceView
{
    /// <summary>
    /// StreamChatPanel takes half of this from the device's X, so that its window ends at the
    /// phone's left edge.
    /// </summary>
    public const float Width = 268;

    private const float Height = 164;

    private Label txt_curPopularity = null!;
    private Label txt_targetPopularity = null!;
    private Label txt_curProgress = null!;
    private TweenAnimation anim_shineOnChange = null!;
    private AnimatorHandler animH_bubble = null!;
    private Node cg_progressInfo = null!;
    private Image img_curProgress = null!;
    private Node obj_rewardBubble = null!;
    private Node obj_allPaid = null!;
    private Node obj_redpoint_rewardable = null!;
    private Button btn_reward = null!;

    /// <summary>
    /// The gold shine starts at alpha 0 and so stays unseen until anim_shineOnChange plays.
    /// </summary>
    protected override Node Build() => Kit.Group(
        Kit.Shape(Frames.Outlined(Palette.Soot, radius: 30), Width, Height).Tappable().As(out btn_reward).With(
            Kit.Shape(new Box(Palette.Bark, Radius: 21)).Stretch(11),
            Kit.Shape(new Box(Palette.Gold, Radius: 21)).Stretch(11).Set(shine => shine.Alpha = 0)
                .Having(anim_shineOnChange = TweenAnimation.Fade(0.45f, 0, 0.6f)),
            Kit.Shape(Frames.Pill(Palette.Alarm), 22, 22).At(-102, 44).Glimmers(0.35f, 0.8f),
            Kit.Text(Styles.Light(Styles.Least), "人气").At(-58, 44),
            Kit.Text(Styles.Plain(34, Palette.Sunlight), "", 146, 50).At(46, 45).As(out txt_curPopularity),
            RewardBubble().At(0, -26).As(out obj_rewardBubble),
            Kit.Row(8, Kit.Icon("trophy", 56), Kit.Text(Styles.Light(30), "直播中")).At(0, -24).As(out obj_allPaid),
            Kit.RedPoint().Pulses(1.2f).As(out obj_redpoint_rewardable)));

    /// <summary>
    /// The gift stands outside cg_progressInfo, so that group's alpha dims the bar and its texts
    /// but not the gift.
    /// </summary>
    private Node RewardBubble() => Kit.Group(
        Kit.Group(
            Kit.Bar(out img_curProgress, Palette.Alarm, 166, 40).At(0, 20).With(
                Kit.Text(Styles.Outlined(Styles.Least), "", 150, 42).As(out txt_curProgress)),
            Kit.Row(4, Kit.Text(Styles.Light(Styles.Least), "目标"), Kit.Text(Styles.Light(Styles.Least)).As(out txt_targetPopularity))
                .At(0, -21))
            .At(33, 0).As(out cg_progressInfo),
        Kit.Group(BoardKit.Picture("gift").Having(animH_bubble = new AnimatorHandler(Clips.ForPopularityBubble()))).At(-86, 0));
}
