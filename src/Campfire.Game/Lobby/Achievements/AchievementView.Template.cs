/*
 * Builds one achievement row on a paper background. The medal, name, description and reward stand
 * on the left and are filled by OnOpen. The progress, the claim button and the claimed mark share
 * one group on the right, where RefreshView switches them on and off and swaps the paper to suit
 * the record.
 */
namespace Campfire.Game;

public sealed partial class AchievementView
{
    /// <summary>
    /// AchievementCacheView takes this size for its empty placeholder, so a row keeps its place in
    /// the list while its content is closed.
    /// </summary>
    public static readonly Vector2 Size = new(992, 196);

    private static readonly Box OpenPaper = Frames.Bubble with { Lip = 8 };
    private static readonly Box ClaimablePaper = Frames.Outlined(Color.Rgb(0xFFE9A8), radius: 28) with { Lip = 8 };
    private static readonly Box ClaimedPaper = Frames.Outlined(Color.Rgb(0xDDE8C4), radius: 28) with { Lip = 8 };

    private Image img_paper = null!, img_medal = null!;
    private Label txt_name = null!, txt_des = null!, txt_rewardCount = null!, txt_progress = null!;
    private Node obj_progress = null!, obj_isRewarded = null!;
    private Button btn_reward = null!;

    protected override Node Build() => Kit.Shape(OpenPaper, Size.X, Size.Y).As(out img_paper).With(
        Kit.Picture().Sized(140, 140).At(Anchor.Left, 92, 4).As(out img_medal),
        Kit.Text(Styles.Ink(42).Aligned(Anchor.Left), "", 560, 58).Dock(Anchor.Left, 176, 54).As(out txt_name),
        Kit.Text(Styles.Plain(32, Palette.Bark).Aligned(Anchor.Left), "", 570, 46).Dock(Anchor.Left, 176, 3).As(out txt_des),
        Kit.Row(8, Kit.Icon("coin", 44), Kit.Text(Styles.Plain(34, Palette.Rust)).As(out txt_rewardCount)).Dock(Anchor.Left, 174, -48),
        Kit.Group(
            Kit.Shape(Frames.Well, 204, 104).As(out obj_progress).With(Kit.Text(Styles.Ink(34), "", 192, 96).As(out txt_progress)),
            Kit.PrimaryButton("领取", 204, 108).As(out btn_reward),
            Kit.Column(0, Kit.Icon("check", 80), Kit.Text(Styles.Plain(32, Palette.Pine), "已领取")).As(out obj_isRewarded))
            .At(Anchor.Right, -130, 4));
}
