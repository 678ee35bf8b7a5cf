/*
 * Builds the lobby's screen: the scrolling list of boards, the header, the menu tray, the start
 * button and the buttons around it. Build calls Boards and Menu for the larger parts and
 * JumpButton, CornerButton and MenuButton for repeated shapes, and stores the nodes that the rest
 * of the class fills, toggles or scrolls. The heights are tied together: MenuY is both the list's
 * lower edge and the menu's centre, and the flag's place depends on the board size and the list
 * margin.
 */
namespace Campfire.Game;

public sealed partial class RankerPanel
{
    private const float MenuY = 540;
    private const float MenuHeight = 216;
    private const float ListMargin = 28;

    // The jump buttons stand on the scenery between the menu and the start button: over the list they would hide the
    // figures that pass under them, the player's own among them.
    private static readonly Vector2 JumpSpot = new(-330, 324);

    private Node rTrans_view = null!, rTrans_grid = null!, rt_ = null!, trans_flag = null!, obj_noBoards = null!;
    private ScrollRect srt_ = null!;
    private Button btn_closeAndStartGame = null!, btn_gameUpdater = null!, btn_joinChatGroup = null!;
    private Button btn_jumpToTop = null!, btn_jumpToPlayer = null!;
    private Button btn_mtxShop = null!, btn_customSkin = null!, btn_achievement = null!, btn_openCollections = null!, btn_cardBook = null!;
    private Node obj_redpoint_newSkinAdded = null!, obj_redpoint_newSkinPurchased = null!, obj_redpoint_achievement = null!;
    private Node obj_redpoint_newCollectionAdded = null!, obj_redpoint_book = null!;
    private Label txt_btnContent = null!;
    private MtxGoldView _mtxGoldView = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Layer(
        Kit.Backdrop("lobby"),
        Boards(),
        Kit.Header(
            Kit.Icon("trophy", 104).At(Anchor.Left, 84, 8),
            Kit.Text(Styles.Outlined(60), "每日排行榜").Dock(Anchor.Left, 152, 6),
            Embed(out _mtxGoldView).Dock(Anchor.Right, -32, 4)),
        JumpButton("我的位置", arrowTurn: -90).As(out btn_jumpToPlayer),
        JumpButton("回到顶部", arrowTurn: 90).As(out btn_jumpToTop),
        Menu().At(Anchor.Bottom, 0, MenuY),
        Kit.Campfire().Scaled(0.8f).At(Anchor.Bottom, 0, 236),
        Kit.Button(Palette.Ember, "", 580, 164).At(Anchor.Bottom, 0, 132).As(out btn_closeAndStartGame).As(out txt_btnContent)
            .Set(_ => txt_btnContent.Style = Styles.Outlined(72)),
        CornerButton("chat", "粉丝群").At(Anchor.BottomLeft, 116, 136).As(out btn_joinChatGroup),
        CornerButton("update", "新版本").At(Anchor.BottomRight, -116, 136).With(Kit.RedPoint()).As(out btn_gameUpdater));

    /// <summary>
    /// Both jump buttons share one spot, which works because OnScrolled never shows them together.
    /// Centred at 324 and 88 high, a button reaches from 280 to 368, between the start button's top
    /// at 214 and the menu's lower edge at 432.
    /// </summary>
    private static Node JumpButton(string text, float arrowTurn) =>
        Kit.Shape(Frames.Raised(Palette.Pine), 260, 88).Tappable().At(Anchor.Bottom, JumpSpot.X, JumpSpot.Y).With(
            Kit.Icon("forward", 48).Rotated(arrowTurn).At(-84, 4),
            Kit.Text(Styles.Outlined(36), text).At(26, 4));

    private static Node CornerButton(string picture, string text) => Kit.Shape(Frames.Raised(Palette.Pine), 136, 136).Tappable().With(
        LobbyArt.Picture(picture).At(0, 16),
        Kit.Text(Styles.Caption, text).At(0, -50));

    /// <summary>
    /// The caller builds the red point and passes it in, so that it can keep the node in a field
    /// and switch it later.
    /// </summary>
    private static Node MenuButton(string picture, string text, Node redPoint) =>
        Kit.Shape(Frames.Outlined(Palette.Paper, radius: 28) with { Lip = 9 }, 180, 164).Tappable().With(
            LobbyArt.Picture(picture).At(0, 26),
            Kit.Text(Styles.Outlined(38), text).At(0, -46),
            redPoint);

    private Node Boards()
    {
        // The menu covers the lowest 108 units of the list, half its height, so the bottom padding
        // of 108 + 28 = 136 lets the last board scroll clear of it. rt_ and rTrans_grid are the
        // same node: boards are opened under it and jumps are tied to it.
        rt_ = Kit.Column(36).Padded(new Insets(Top: ListMargin, Bottom: (MenuHeight / 2) + ListMargin)).As(out rTrans_grid);
        Kit.Scroll(rt_).Stretch(new Insets(Top: Kit.PageHeaderHeight, Bottom: MenuY)).As(out srt_).As(out rTrans_view);
        // Subscribed while building and not in OnOpen, where each reopening would add another
        // handler.
        srt_.Scrolled += OnScrolled;
        // The flag sits 500 - 28 - 350 = 122 above the top of the view. At offset 0 the first
        // board's centre is 28 + 350 = 378 below that top, exactly 500 below the flag, so a jump
        // to the first board ends at offset 0. It hangs on the view and not on the grid, or it
        // would scroll along with the boards.
        return rTrans_view.With(
            Kit.Group().At(Anchor.Top, 0, FlagAboveBoard - ListMargin - (RankerBlankView_Skeletons.Size.Y / 2)).As(out trans_flag),
            Kit.Column(20, LobbyArt.Picture("chat"), Kit.Text(Styles.Outlined(44), "连上网络，就能看到今天的排行榜")).As(out obj_noBoards));
    }

    /// <summary>
    /// Five buttons of 180 with gaps of 24 take 996 of the tray's 1120. A sixth would need 1200 and
    /// no longer fit.
    /// </summary>
    private Node Menu() => Kit.Tray().Sized(1120, MenuHeight).Blocking().With(Kit.Row(
        24,
        MenuButton("shop", "商店", Kit.RedPoint().As(out obj_redpoint_newSkinAdded)).As(out btn_mtxShop),
        MenuButton("wardrobe", "装扮", Kit.RedPoint().As(out obj_redpoint_newSkinPurchased)).As(out btn_customSkin),
        MenuButton("medal_gold", "成就", Kit.RedPoint().As(out obj_redpoint_achievement)).As(out btn_achievement),
        MenuButton("chest", "藏品", Kit.RedPoint().As(out obj_redpoint_newCollectionAdded)).As(out btn_openCollections),
        MenuButton("book", "图鉴", Kit.RedPoint().As(out obj_redpoint_book)).As(out btn_cardBook)));
}
