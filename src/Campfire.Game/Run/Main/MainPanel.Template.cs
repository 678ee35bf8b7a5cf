/*
 * Builds the run screen's node tree and fills the fields that the rest of MainPanel reads. Build
 * first makes the avatar and the top bar, then hands the bar to Screen, which creates the board
 * containers and the area tabs; the dots on the tabs can only be added after that. The texts, dots
 * and offers get their state later, from OnOpen and the event handlers.
 */
namespace Campfire.Game;

public sealed partial class MainPanel
{
    private Node trans_top = null!;
    private Node trans_right = null!;
    private SurvivalValView _survival_Calorie = null!;
    private SurvivalValView _survival_Energy = null!;
    private Button btn_roleDetail = null!;
    private Button btn_survivalGuide = null!;
    private Button btn_checkCalorie = null!;
    private Button btn_checkEnergy = null!;
    private Button btn_checkLuck = null!;
    private Node obj_survivalGuideBubble = null!;
    private Node obj_redPoint_newAuraCard = null!;
    private Node obj_redPoint_existToday_Camp = null!;
    private Node obj_redPoint_existToday_Forest = null!;
    private Node obj_redPoint_existToday_Beach = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build()
    {
        var avatar = Avatar().Tappable().As(out btn_roleDetail).With(
            Kit.MainIcon("gear", 48).At(Anchor.TopLeft, 12, -16),
            Kit.RedPoint().At(Anchor.TopRight, -18, -18).As(out obj_redPoint_newAuraCard));
        // Each potion stands beside its own bar: energy at 42 + 2 = 44 above the middle of the top
        // bar, calorie 44 below it.
        var topBar = TopBar(avatar, Embed(out _survival_Energy), Embed(out _survival_Calorie)).With(
            Potion(Kit.MainIcon("potion_energy", 80)).At(Anchor.Left, 816, BarOffset + 2).As(out btn_checkEnergy),
            Potion(Kit.MainIcon("potion_calorie", 80)).At(Anchor.Left, 816, -BarOffset - 2).As(out btn_checkCalorie));
        var screen = Screen(topBar).With(
            GuideButton().At(Anchor.BottomLeft, 96, 78).As(out btn_survivalGuide),
            Potion(Kit.Picture(PathConstant.GetCardPath(), CardNames.LuckPotion).Sized(112, 112))
                .At(Anchor.BottomRight, -96, 90).As(out btn_checkLuck),
            Kit.Group().At(Anchor.Top, 0, 0).As(out trans_top),
            Kit.Group().At(Anchor.Right, 0, 0).As(out trans_right));
        // Screen assigns _areaChooser, so this must stay after that call.
        _areaChooser.Node.With(
            TabDot(AreaType.Camp).As(out obj_redPoint_existToday_Camp),
            TabDot(AreaType.Forest).As(out obj_redPoint_existToday_Forest),
            TabDot(AreaType.Beach).As(out obj_redPoint_existToday_Beach));
        return screen;
    }

    /// <summary>
    /// The ad badge scales with the bottle: a luck potion 112 wide carries a badge of about 51.5.
    /// </summary>
    private static Node Potion(Node bottle) =>
        bottle.Tappable().With(Kit.Icon("ad", bottle.Width * 0.46f).Dock(Anchor.BottomRight, 6, -2));

    /// <summary>
    /// TabX gives the tab's place, so a dot follows its tab if the tabs are laid out anew.
    /// </summary>
    private static Node TabDot(AreaType area) => Kit.RedPoint().At(Anchor.Center, AreaTypeChooseHandler.TabX(area) + 92, 46);

    private Node GuideButton() => Kit.Group().Sized(150, 132).Tappable().With(
        Kit.MainIcon("guide", 108).At(0, 12),
        Kit.Text(Styles.Outlined(30), "生存指南").At(0, -50),
        Kit.Tag(Palette.Sunlight, "先看我！").At(0, -50).Untouchable().Pulses().As(out obj_survivalGuideBubble));
}
