/*
 * Builds the achievement page: a gold display, a banner for the suit and its progress, and a
 * scrolling column for the list. The nodes that change later go into fields, so Build has to run
 * before OnOpen, which fills the column and the texts. The lock, the owned mark and the claim
 * button share one group in the banner, and RefreshProgress picks the one to show.
 */
namespace Campfire.Game;

public sealed partial class AchievementPanel
{
    private MtxGoldView _mtxGold = null!;
    private ScrollRect _scroll = null!;
    /// <summary>
    /// rTrans_view is the node that carries _scroll, so entries are tested against the visible
    /// window and not against trans_grid, which holds all the rows.
    /// </summary>
    private Node trans_grid = null!, rTrans_view = null!, trans_suit = null!;
    private Node obj_achievementSkinIsNotAccessable = null!, obj_suitIsOwned = null!;
    private Label txt_achievementProcess = null!;
    private Image img_achievementProcess = null!;
    private Button btn_getAchievementSKin = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Page(
        "成就",
        Embed(out _mtxGold),
        Banner().Dock(Anchor.Top, 0, -32),
        Kit.Shape(Frames.Outlined(Palette.Soot, radius: 30)).Stretch(new Insets(Left: 24, Top: 396, Right: 24, Bottom: 24)).With(
            Kit.Scroll(Kit.Column(14).Padded(Insets.Sides(0, 12)).As(out trans_grid)).Stretch(8).As(out _scroll).As(out rTrans_view)));

    /// <summary>
    /// The caption takes its number from FinishedForSuit, which also decides when the suit is due,
    /// so the two agree.
    /// </summary>
    private Node Banner() => Kit.Shape(Frames.Outlined(Palette.Pine, radius: 36, line: 6) with { Lip = 12 }, 1032, 340).With(
        LobbyArt.Picture("rays").At(-340, 6),
        Kit.Group().Scaled(0.62f).At(-340, -136).As(out trans_suit),
        Kit.Text(Styles.Outlined(42), $"完成{FinishedForSuit}个成就，领取专属套装", 640, 64).At(160, 108),
        Kit.Bar(out img_achievementProcess, Palette.Gold, 600, 56).At(160, 26)
            .With(Kit.Text(Styles.Outlined(36)).As(out txt_achievementProcess)),
        Kit.Group(
            SuitState("lock", "尚未解锁").As(out obj_achievementSkinIsNotAccessable),
            SuitState("check", "已拥有").As(out obj_suitIsOwned),
            Kit.PrimaryButton("领取套装", 340, 108).As(out btn_getAchievementSKin)).At(160, -80));

    private static Node SuitState(string icon, string text) =>
        Kit.Row(12, Kit.Icon(icon, 56), Kit.Text(Styles.Light(36), text)).Padded(Insets.Sides(36, 12))
            .Framed(new Box(Palette.Soot.WithAlpha(0.4f), Radius: 40));
}
