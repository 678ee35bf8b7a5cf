/*
 * Builds the airdrop dialog: the crate and ribbon on top, the grid of cards, and the hint with its
 * buttons below. The answers are pinned to the bottom of the grid, so they move down when an
 * advert adds a row. Which of the buttons show is decided in AirdropPanel.
 */
namespace Campfire.Game;

public sealed partial class AirdropPanel
{
    private Node rtrans_grid = null!, rtrans_title = null!, obj_isChosen = null!;
    private Button btn_confirm = null!, btn_watchAd = null!, btn_leave = null!;
    private Label _hint = null!;

    /// <summary>
    /// With the pivot at 0.2, a second row adds 600 + 50 = 650 to the height, of which 520 goes up
    /// and 130 down. That is why the title is hidden for a larger offer.
    /// </summary>
    protected override Node Build() => Kit.Modal(
        Kit.Group(
            Kit.Picture(PathConstant.AirdropArtPath, "rays").At(0, 190),
            Kit.Picture(PathConstant.AirdropArtPath, "crate").Having(
                TweenAnimation.Move(new Vector2(0, 290), new Vector2(0, 270), 1.4f).Auto(Ease.InOutSine, TweenLoop.Yoyo)),
            Kit.Ribbon("观众的空投到了", 600)).At(0, 330).PopsUp().As(out rtrans_title),
        Kit.Group(Cards().As(out rtrans_grid).Pinning(Answers().Dock(Anchor.Bottom, 0, -40).Pivoted(Anchor.Top))).At(0, -260));

    /// <summary>The low pivot makes a second row grow mostly upwards, into the room that the title leaves.</summary>
    private static Node Cards() => Kit.Grid(3, AirdropCardView.Size, new Vector2(26, 50)).Aligned(Anchor.Top)
        .Pivoted(new Vector2(0.5f, 0.2f)).Set(grid => grid.Get<GridLayout>()!.AlignShortRow = true);

    /// <summary>
    /// The confirm button is grey with a coloured face over it, obj_isChosen, which shows once a
    /// card is chosen. Confirm and leave are never shown together: ShowCards picks one.
    /// </summary>
    private Node Answers() => Kit.Column(
        36,
        Kit.Tag(Palette.Soot, style: Styles.Plain(36, Palette.Sunlight)).Padded(Insets.Sides(36, 10)).As(out _hint),
        Kit.Row(
            48,
            Kit.SecondaryButton("再来三件", 380, 132).As(out btn_watchAd).With(Kit.Icon("ad", 84).At(Anchor.TopLeft, 16, -10)),
            Kit.Shape(Frames.Raised(Palette.Pebble), 380, 132).Tappable().As(out btn_confirm).With(
                Kit.Shape(Frames.Raised(Palette.Ember)).Stretch().As(out obj_isChosen),
                Kit.Text(Styles.Outlined(50), "就选它了").At(0, 5)),
            Kit.PrimaryButton("先不拿了", 380, 132).As(out btn_leave)));
}
