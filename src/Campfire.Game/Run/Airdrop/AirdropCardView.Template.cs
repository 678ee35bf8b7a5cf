/*
 * Builds an offered card: quality background and name, the card itself, its description, and the
 * marks for limit and choice. OnOpen fills these nodes.
 */
namespace Campfire.Game;

public sealed partial class AirdropCardView
{
    /// <summary>
    /// Public because AirdropPanel also uses it as the cell size of its grid.
    /// </summary>
    public static readonly Vector2 Size = new(320, 600);

    /// <summary>
    /// Lifts the card by 26 while it is chosen; OnChosen plays it forwards or backwards.
    /// </summary>
    private readonly TweenAnimation _kitAnim = TweenAnimation.Move(Vector2.Zero, new Vector2(0, 26), 0.15f);
    private Image img_isChosen = null!, img_quality = null!;
    private Label txt_cardDes = null!, _qualityName = null!;
    private Button btn_click = null!;
    private Node trans_auraCard = null!, _limitMark = null!;

    /// <summary>
    /// The lift moves the inner group only, so the outer one keeps its place in the grid.
    /// </summary>
    protected override Node Build() => Kit.Group(
        Kit.Group(
            Kit.Picture().Sized(Size.X, Size.Y).As(out img_quality),
            Kit.Text(Styles.Outlined(34)).At(Anchor.Top, 0, -42).As(out _qualityName),
            Kit.Group().At(0, 86).Scaled(1.16f).As(out trans_auraCard),
            Kit.Text(Styles.Ink(31).Wrapped() with { LineHeight = 1.3f }, "", 256, 176).At(0, -178).As(out txt_cardDes),
            Kit.Tag(Palette.Alarm, "已达上限", Styles.Outlined(36)).At(0, 96).Rotated(10).As(out _limitMark),
            Kit.Picture(PathConstant.AirdropArtPath, "chosen").As(out img_isChosen))
        .Sized(Size.X, Size.Y).Tappable().As(out btn_click).Having(_kitAnim)).Sized(Size.X, Size.Y).PopsUp();
}
