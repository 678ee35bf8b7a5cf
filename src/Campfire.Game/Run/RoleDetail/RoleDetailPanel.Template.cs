/*
 * Builds the two pages of the role panel and fills the fields that the other parts of the class
 * use. Both pages lie in the same paper sheet under two walnut tabs, and CheckStatus and
 * CheckSetting switch between them by activity alone. The small helpers draw the repeated pieces:
 * tabs, setting rows, switches and links. Texts and lists start empty and are filled when the
 * panel opens.
 */
namespace Campfire.Game;

public sealed partial class RoleDetailPanel
{
    /// <summary>
    /// Leaves 50 on either side of the 980 wide sheet.
    /// </summary>
    private const float PageWidth = 880;
    /// <summary>
    /// Tabs are 316 wide and stand 340 apart, so 24 remains between them.
    /// </summary>
    private const float TabOffset = 170;

    private Node obj_statusBg = null!, obj_settingBg = null!, trans_grid_auras = null!, trans_weightRotator = null!;
    private Node trans_roleSkeleton = null!, obj_isAutoCrafting = null!, obj_isBlockingChat = null!, _noAuras = null!;
    private Node obj_redpoint_achievement = null!, obj_redpoint_newSkinPurchased = null!, obj_redpoint_gameSetting = null!;
    private Label txt_weight = null!, txt_gameTime = null!;
    private SliderHandler _bgmSlider = null!, _seSlider = null!;
    private ScrollRect _auraList = null!;
    /// <summary>
    /// The handlers name these fields in their BindButton attributes, so a renamed or added button
    /// has to be assigned in Build or SettingsPage as well.
    /// </summary>
    private Button btn_checkStatus = null!, btn_checkSetting = null!, btn_close = null!, btn_restart = null!;
    private Button btn_setAutoCraft = null!, btn_setChatBlock = null!, btn_customSkin = null!, btn_openAchievement = null!;
    private Button btn_rank = null!, btn_openVerifyCodePanel = null!, btn_gameUpdater = null!, btn_joinChatGroup = null!;
    private Button btn_openReport = null!;

    /// <summary>
    /// The pages come after the walnut tabs, so the ember tab that a page carries at the same
    /// offset covers its walnut twin and marks the open page.
    /// </summary>
    protected override Node Build() => Kit.Modal(
        Kit.Shape(Frames.Paper, 980, 1540).At(0, -20).PopsUp().With(
            Tab(Palette.Walnut, "状态", -TabOffset).Tappable().As(out btn_checkStatus),
            Tab(Palette.Walnut, "设置", TabOffset).Tappable().As(out btn_checkSetting).With(Kit.RedPoint().As(out obj_redpoint_gameSetting)),
            StatusPage().As(out obj_statusBg),
            SettingsPage().As(out obj_settingBg)).WithCloseButton(Kit.CloseButton().As(out btn_close)));

    private static Node Art(string name) => Kit.Picture("icon/RoleDetail/", name);

    private static Node Tab(Color color, string text, float x) =>
        Kit.Shape(Frames.Raised(color), 316, 116).At(Anchor.Top, x, 0).With(Kit.Text(Styles.Outlined(50), text).At(0, 4));

    private static Node Setting(string icon, string caption, params IEnumerable<Node> controls) =>
        Kit.Shape(Frames.Well, PageWidth, 132).With(
            Art(icon).At(Anchor.Left, 76, 0),
            Kit.Text(Styles.Ink(42), caption).Dock(Anchor.Left, 144, 0)).With(controls);

    /// <summary>
    /// Whole numbers fit the scale of 0 to 100 set by ShowSettings, so one step of the slider is
    /// 0.01 of volume. The handler gets its range and callbacks there, not here.
    /// </summary>
    private static Node Volume(string icon, string caption, out SliderHandler handler)
    {
        var slider = Kit.Slider(440).Set(node => node.Get<Slider>()!.WholeNumbers = true);
        var value = Kit.Text(Styles.Ink(38), "", 90, 60);
        handler = new SliderHandler(slider.Get<Slider>()!) { text_progress = value.Get<Label>() };
        return Setting(icon, caption, slider.Having(handler).At(60, 0), value.At(Anchor.Right, -72, 0));
    }

    /// <summary>
    /// Both looks share one place, with the lit one on top. Only onLook is handed out: showing it
    /// covers the off look, and hiding it uncovers that again.
    /// </summary>
    private static Node Switch(string icon, string caption, string note, out Node onLook) => Setting(
        icon,
        caption,
        Kit.Text(Styles.Plain(30, Palette.Walnut), note).Dock(Anchor.Left, 336, -2),
        SwitchLook(Palette.Pebble, "关", knobSide: -1),
        onLook = SwitchLook(Palette.Leaf, "开", knobSide: 1)).Tappable();

    /// <summary>
    /// A knobSide of 1 puts the knob at 38 and the text at -30; -1 mirrors both, so the text fills
    /// the side that the knob leaves free.
    /// </summary>
    private static Node SwitchLook(Color color, string text, int knobSide) =>
        Kit.Shape(Frames.Pill(color), 152, 76).At(Anchor.Right, -104, 0).With(
            Kit.Text(Styles.Outlined(32), text).At(-30 * knobSide, 0),
            Kit.Shape(Frames.Pill(Palette.Paper), 60, 60).At(38 * knobSide, 0));

    private static Node Link(Node icon, string caption) => Kit.Shape(Frames.Raised(Palette.Sand)).Tappable()
        .With(icon.At(0, 30), Kit.Text(Styles.Ink(34), caption).At(0, -52));

    /// <summary>
    /// Order matters here: the scroll has to be built before CardTray.Thumb, which receives the
    /// _auraList that it assigns. The needle turns about a pivot near its foot.
    /// </summary>
    private Node StatusPage() => Kit.Layer(
        Tab(Palette.Ember, "状态", -TabOffset),
        Art("clearing").Dock(Anchor.Top, 0, -96).With(
            Kit.Group().At(-215, -236).Scaled(1.06f).As(out trans_roleSkeleton),
            Art("scales").At(200, -36).With(
                DialMark(40), DialMark(65), DialMark(90),
                Art("needle").Pivoted(new Vector2(0.5f, 0.14f)).At(0, -14).As(out trans_weightRotator),
                Kit.Text(Styles.Plain(56, Palette.Sunlight), "", 220, 76).At(0, -116).As(out txt_weight))),
        Kit.Tray().Sized(PageWidth, 740).Dock(Anchor.Bottom, 0, 58).With(
            Kit.Scroll(
                Kit.Grid(4, new Vector2(AuraCardView.Width, AuraCardView.Height), new Vector2(18, 20))
                    .Padded(new Insets(Top: 44, Bottom: 20)).As(out trans_grid_auras)).Stretch(16).As(out _auraList),
            CardTray.Thumb(_auraList),
            CardTray.EmptyHint("还没有光环，涨人气就能收到空投").As(out _noAuras),
            Kit.Tag(Palette.Pine, "本局光环", Styles.Outlined(38)).Padded(Insets.Sides(40, 8)).At(Anchor.Top, 0, 4)));

    private static Node DialMark(int weight)
    {
        // Uses the needle's own angle, so marks and needle agree. Positive angles lean left, hence
        // the minus before the sine: 40 kg gives 60 degrees and lands near (-135, 71), 65 kg gives
        // 0 and stands at (0, 152), and 90 kg mirrors the first.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(NeedleAngle(weight)));
        return Kit.Text(Styles.Ink(30), $"{weight}").At(-156 * sin, (162 * cos) - 10);
    }

    /// <summary>
    /// Four rows of 132 with gaps of 18 need 582, which fits between the offsets -104 and -730.
    /// Four links of 205 with gaps of 20 fill PageWidth exactly, so a fifth column would not fit.
    /// </summary>
    private Node SettingsPage() => Kit.Layer(
        Tab(Palette.Ember, "设置", TabOffset),
        Kit.Column(
            18,
            Volume("music", "音乐", out _bgmSlider),
            Volume("sound", "音效", out _seSlider),
            Switch("auto", "自动合成", "合成后自动续上材料", out obj_isAutoCrafting).As(out btn_setAutoCraft),
            Switch("mute_chat", "屏蔽弹幕", "不再显示滚动的弹幕", out obj_isBlockingChat).As(out btn_setChatBlock))
        .Dock(Anchor.Top, 0, -104),
        Kit.Grid(4, new Vector2(205, 204), new Vector2(20, 22)).Dock(Anchor.Top, 0, -730).With(
            Link(Art("wardrobe"), "装扮").As(out btn_customSkin).With(Kit.RedPoint().As(out obj_redpoint_newSkinPurchased)),
            Link(Kit.Icon("trophy", 96), "成就").As(out btn_openAchievement).With(Kit.RedPoint().As(out obj_redpoint_achievement)),
            Link(Art("podium"), "排行榜").As(out btn_rank),
            Link(Art("gift"), "兑换码").As(out btn_openVerifyCodePanel),
            Link(Art("group"), "玩家群").As(out btn_joinChatGroup),
            Link(Art("report"), "日志报告").As(out btn_openReport),
            Link(Art("update"), "更新游戏").As(out btn_gameUpdater)),
        Kit.Button(Palette.Alarm, "放弃本局", 420).At(Anchor.Bottom, 0, 236).As(out btn_restart),
        Kit.Text(Styles.Plain(32, Palette.Walnut), "", PageWidth, 50).At(Anchor.Bottom, 0, 100).As(out txt_gameTime));
}
