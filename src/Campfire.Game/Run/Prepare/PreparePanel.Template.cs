/*
 * Lays out the equipment screen and fills the fields that the rest of the panel works with. The
 * four rows start empty; OnGameInit puts the cards in, taking the digit of each trans_zoom field
 * as the zone number.
 */
namespace Campfire.Game;

public sealed partial class PreparePanel
{
    private Button btn_startGame = null!;
    private Node trans_zoom_0 = null!, trans_zoom_1 = null!, trans_zoom_2 = null!, trans_zoom_3 = null!;

    public override bool IsUnrepeatable => true;

    /// <summary>
    /// Shelves are 330 tall and step down by 380, which leaves 50 between them.
    /// </summary>
    protected override Node Build() => Kit.Layer(
        Kit.Backdrop("prepare"),
        Kit.Ribbon("出发准备", 460).At(0, 930),
        Kit.Text(Styles.Outlined(38), "在荒野撑过30天！点击装备查看用途").At(0, 810),
        Shelf(Palette.Walnut, "随身必带", 1050, Kit.Row(6).As(out trans_zoom_0)).At(0, 550),
        Shelf(Palette.Pine, "陆上武器 · 选一件", 820, Kit.Row(52).As(out trans_zoom_1)).At(0, 170),
        Shelf(Palette.Pine, "水上武器 · 选一件", 820, Kit.Row(52).As(out trans_zoom_2)).At(0, -210),
        Shelf(Palette.Pine, "趁手工具 · 选一件", 820, Kit.Row(52).As(out trans_zoom_3)).At(0, -590),
        Kit.Group(Kit.PrimaryButton("开始挑战", 460, 150).As(out btn_startGame)).At(0, -915).Pulses(1.04f));

    private static Node Shelf(Color color, string title, float width, Node cards) => Kit.Tray().Sized(width, 330).With(
        cards.At(0, -12),
        Kit.Tag(color, title, Styles.Light(34)).Padded(Insets.Sides(32, 6)).At(Anchor.Top, 0, 2));
}
