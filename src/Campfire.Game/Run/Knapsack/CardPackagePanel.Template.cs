/*
 * Builds the knapsack: seasonal trays, an empty hint, the card grid, a tap guard and the filter
 * tabs. The class's other half feeds the grid and switches the rest on and off.
 */
namespace Campfire.Game;

public sealed partial class CardPackagePanel
{
    /// <summary>
    /// PlaceOf also counts with this when cards glide: index 7 stands in column 2 of row 1.
    /// </summary>
    private const int Columns = 5;
    private const float TrayTop = 86;
    private const float TrayRim = 6;
    private const float GridPadding = 12;

    private Node bg_autumn = null!;
    private Node bg_winter = null!;
    private CardTypeChooseHandler _cardTypeChoose = null!;
    private Node _emptyHint = null!;
    /// <summary>
    /// Lies after the grid, so it takes the taps while GuardTaps has it shown.
    /// </summary>
    private Node _tapGuard = null!;

    protected override Node Build()
    {
        // Made before the tree, because both the grid's node and the scroll thumb are given it.
        GridView = new()
        {
            cellPrefab = CommonGridCell.Of<CardCell>,
            CellsPerRow = Columns,
            CellSize = CardFace.Pitch,
            PaddingTop = GridPadding,
            PaddingBottom = GridPadding,
        };
        return Kit.Solid(Palette.Bark).Stretch().With(
            Kit.Group(
                CardTray.Autumn().As(out bg_autumn),
                CardTray.Winter().As(out bg_winter),
                CardTray.EmptyHint("这一栏还空着，去野外找找吧").As(out _emptyHint),
                Kit.Group().Stretch(TrayRim).Having(GridView),
                Kit.Layer().Blocking().Hidden().As(out _tapGuard),
                CardTray.Thumb(GridView)).Stretch(new Insets(Left: 6, Top: TrayTop, Right: 6, Bottom: 6)),
            Embed(out _cardTypeChoose).At(Anchor.Top, 0, -50));
    }
}
