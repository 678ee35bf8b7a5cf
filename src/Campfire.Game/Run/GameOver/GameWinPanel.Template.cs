/*
 * Lays out the victory screen, with a title that grows in and a day count that OnOpen fills.
 */
namespace Campfire.Game;

public sealed partial class GameWinPanel
{
    /// <summary>
    /// Built empty: OnOpen opens the role's view under it at 1.6 times its size, and OnClose closes
    /// it.
    /// </summary>
    private Node trans_roleView = null!;
    private Label txt_days = null!;

    protected override Node Build() => Kit.Layer(
        Kit.Backdrop("win"),
        DayArt.Picture("podium").At(0, -560),
        Kit.Group().At(0, -440).Scaled(1.6f).As(out trans_roleView),
        Flurry.Confetti(),
        Kit.Group(
            DayArt.Picture("laurels").At(0, 90),
            Kit.Text(Styles.Outlined(120, Palette.Sunlight), "挑战成功").At(0, -52))
            .At(0, 660).Having(TweenAnimation.Grow(0.2f, 1, 0.6f).Auto(Ease.OutBack)),
        Kit.Text(Styles.Outlined(52)).At(0, 440).As(out txt_days),
        SummaryButton().At(0, -900));
}
