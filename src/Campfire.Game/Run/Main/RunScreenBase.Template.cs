/*
 * Lays out what RunScreenBase drives: the containers for the board, craft strip and knapsack, the
 * top bar, the avatar and the area tabs. A subclass builds Avatar, passes it with two condition
 * bars to TopBar, and passes that to Screen. The texts and the avatar picture stay empty until
 * OpenConditions and GoLive fill them.
 */
namespace Campfire.Game;

public abstract partial class RunScreenBase
{
    /// <summary>
    /// The board stands at the bottom, the knapsack on top of it and the bar at the top: 1310 + 665
    /// + 185 = 2160. Height given to one has to come from another.
    /// </summary>
    protected const float BoardHeight = 1310;
    protected const float KnapsackHeight = 665;
    protected const float TopBarHeight = 185;

    /// <summary>How far the energy bar stands above the middle of the top bar, and the calorie bar below it.</summary>
    protected const float BarOffset = 42;

    /// <summary>
    /// Panels are opened under these nodes, and OnClose empties them. The craft container covers
    /// the same area as the board's.
    /// </summary>
    protected Node trans_bottom = null!;
    protected Node trans_left = null!;
    protected Node trans_craft = null!;
    protected AreaTypeChooseHandler _areaChooser = null!;

    private Label txt_version = null!;
    private Label txt_fett = null!;
    private Image img_avatar = null!;
    private Node obj_pivate = null!;

    /// <summary>The whole screen around a <see cref="TopBar"/>.</summary>
    protected Node Screen(Node topBar) => Kit.Layer(
        Kit.Group().Sized(Stage.Width, BoardHeight).Dock(Anchor.Bottom).As(out trans_bottom),
        Kit.Group().Sized(Stage.Width, BoardHeight).Dock(Anchor.Bottom).As(out trans_craft),
        Kit.Group().Sized(Stage.Width, KnapsackHeight).Dock(Anchor.Bottom, 0, BoardHeight).As(out trans_left),
        topBar,
        Embed(out _areaChooser).At(Anchor.Bottom, 0, 74),
        Kit.Text(Styles.Outlined(Styles.Least)).Dock(Anchor.BottomRight, -14, 0).Set(node => node.Alpha = 0.6f).As(out txt_version))
        .Blocking();

    protected Node TopBar(Node avatar, Node energyBar, Node calorieBar) =>
        Kit.Solid(Palette.Ink).Sized(Stage.Width, TopBarHeight).Dock(Anchor.Top).With(
            avatar.At(Anchor.Left, 96, 6),
            energyBar.Dock(Anchor.Left, 188, BarOffset),
            calorieBar.Dock(Anchor.Left, 188, -BarOffset),
            Kit.Shape(new Box(Palette.Paper, Radius: 22) { Lip = 7 }, 190, 136).Dock(Anchor.Right, -18).With(
                Kit.Row(6, CardFace.Picture(nameof(ConditionType.Fett)), Kit.Text(Styles.Plain(30, Palette.Walnut), "体重")).At(0, 37),
                Kit.Text(Styles.Ink(56), "", 170, 76).At(0, -17).As(out txt_fett)));

    /// <summary>
    /// As must come before Set, whose action reads img_avatar. A radius of 65, half of 130, makes
    /// the picture round.
    /// </summary>
    protected Node Avatar() => Kit.Shape(new Box(Palette.Gold, Radius: 100), 144, 144).With(
        Kit.Picture().Sized(130, 130).As(out img_avatar).Set(_ => img_avatar.CornerRadius = 65),
        Kit.MainIcon("streamer", 130).As(out obj_pivate),
        Kit.Tag(Palette.Alarm, "直播中", Styles.Light(Styles.Least)).At(0, -68));
}
