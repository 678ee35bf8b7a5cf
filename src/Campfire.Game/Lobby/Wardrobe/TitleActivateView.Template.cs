/*
 * Builds the wide tile of a title: medal, texts, the wear and shop buttons, and the marks.
 * ShowButtons adapts the two buttons to whether the title can be worn and whether the shop leads
 * to it.
 */
namespace Campfire.Game;

public sealed partial class TitleActivateView
{
    private const float TextLeft = 160;
    private const float TextWidth = 600;
    /// <summary>
    /// Shared by the button column and the worn stamp, because ShowWorn hides the wear button while
    /// the stamp shows, and the stamp takes its place.
    /// </summary>
    private const float ButtonsX = -112;

    private Node obj_notAvailable = null!, obj_isActivated = null!, obj_redPoint = null!;
    private Button btn_gotoShop = null!, btn_activate = null!;
    private Label txt_titleName = null!, txt_titleEffectDes = null!, txt_unlockCondition = null!;

    protected override Node Build() => Kit.Shape(SkinKit.Tile, 976, 224).With(
        SkinKit.Art("medal").At(Anchor.Left, 84, 4),
        SkinKit.LockedMark().As(out obj_notAvailable).Set(veil => veil.Get<Image>()!.Alpha = 0.5f),
        Kit.Column(4,
            Kit.Text(Styles.Ink(42)).As(out txt_titleName),
            Kit.Text(Styles.Ink(30).Wrapped().Aligned(Anchor.Left) with { LineHeight = 1.25f }, "", TextWidth).As(out txt_titleEffectDes),
            Kit.Text(Styles.Plain(Styles.Least, Palette.Bark.WithAlpha(0.8f))).As(out txt_unlockCondition))
            .Aligned(Anchor.Left).Dock(Anchor.Left, TextLeft, 6),
        Kit.Column(10,
            Kit.PrimaryButton("佩戴", 176, 84).As(out btn_activate),
            Kit.SecondaryButton("去商店", 176, 84).As(out btn_gotoShop)).At(Anchor.Right, ButtonsX, 4),
        SkinKit.WornMark().As(out obj_isActivated).With(SkinKit.DoneStamp("佩戴中", 34).At(Anchor.Right, ButtonsX, 4)),
        Kit.RedPoint().As(out obj_redPoint));

    /// <summary>
    /// A locked title only turns the wear button grey. The button stays tappable, so that
    /// ActivateTitle can tell the player why the title cannot be worn.
    /// </summary>
    private void ShowButtons(bool isAvailable, bool leadsToShop)
    {
        btn_activate.Node.Get<Image>()!.Drawing = Frames.Raised(isAvailable ? Palette.Ember : Palette.Pebble);
        btn_gotoShop.SetActive(leadsToShop);
    }
}
