/*
 * Builds the card book page: a gold display, two tabs, and a book picture with a scrolling grid of
 * four columns. Each tab is built twice, as a tappable closed bookmark and as an open one, and
 * TurnTo shows one form of each. The fields are set while Build runs, and OnOpen relies on them.
 */
namespace Campfire.Game;

public sealed partial class CardBookPanel
{
    private Node obj_isBiont = null!, obj_isTreasure = null!, trans_grid_cards = null!, rTrans_view = null!;
    private Button btn_checkBiont = null!, btn_checkTreasure = null!;
    private MtxGoldView _goldView = null!;
    private ScrollRect _page = null!;

    /// <summary>
    /// Arguments are evaluated from left to right, so _page is already set when CardTray.Thumb
    /// receives it; the scroll has to stay before the thumb.
    /// </summary>
    protected override Node Build() => Kit.Page(
        "图鉴",
        Embed(out _goldView),
        Bookmark(CardBookType.Biont, isOpen: false).Tappable().As(out btn_checkBiont),
        Bookmark(CardBookType.Treasure, isOpen: false).Tappable().As(out btn_checkTreasure),
        Bookmark(CardBookType.Biont, isOpen: true).As(out obj_isBiont),
        Bookmark(CardBookType.Treasure, isOpen: true).As(out obj_isTreasure),
        Kit.Picture(PathConstant.CollectionArtPath, "book").Dock(Anchor.Bottom, 0, 24).With(
            Kit.Scroll(
                Kit.Grid(4, CardBookFace.Size, new Vector2(12, 18)).Padded(new Insets(Top: 22, Bottom: 22)).As(out trans_grid_cards))
            .Stretch(new Insets(Left: 62, Right: 38, Top: 29, Bottom: 59)).As(out rTrans_view).As(out _page),
            CardTray.Thumb(_page)));

    /// <summary>A tab that sticks out of the book's top edge, further when it is the open one.</summary>
    private static Node Bookmark(CardBookType tab, bool isOpen)
    {
        // The centres lie 380 apart and a tab is 356 wide, which leaves a gap of 24.
        var (icon, caption, x) = tab == CardBookType.Biont ? ("paw", "生物", -190) : ("gem", "藏品", 190);
        return Kit.Shape(Frames.Raised(isOpen ? Palette.Gold : Palette.Walnut), 356, 160).Dock(Anchor.Top, x, isOpen ? -34 : -50).With(
            Kit.Row(14, Kit.Picture(PathConstant.CollectionArtPath, icon), Kit.Text(isOpen ? Styles.Ink(50) : Styles.Light(46), caption))
                .At(Anchor.Top, 0, isOpen ? -66 : -60));
    }
}
