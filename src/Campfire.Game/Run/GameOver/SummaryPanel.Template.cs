/*
 * Lays out the run's summary: the role beside the title, day and popularity, then the airdrops,
 * the collections and two buttons. Build leaves the card grids and the role's place empty; OnOpen
 * opens views under them and OnClose closes those again. The airdrop day labels are gathered in a
 * list while their places are built, so that they can be filled by position.
 */
namespace Campfire.Game;

public sealed partial class SummaryPanel
{
    private const int AirdropPlaces = 3;
    private const float SectionWidth = 900;

    /// <summary>
    /// Shared by the row of outlined places and the grid of cards, so that each card lands on its
    /// place. Three tiles and two gaps of 70 have to fit in the section's 900, which leaves at most
    /// 253 for a tile.
    /// </summary>
    private static readonly Vector2 AirdropTile = new(AuraCardView.Width, AuraCardView.Height);
    private static readonly Vector2 AirdropGap = new(70, 0);

    /// <summary>
    /// Runs from left to right, as the places are built; ShowAirdrops matches label i with day i.
    /// </summary>
    private readonly List<Label> _airdropDayIndexTxtList = [];
    private Button btn_restart = null!, btn_shareExp = null!;
    private Label txt_title = null!, txt_survivalDay = null!, txt_popularity = null!, txt_collectionTotalValue = null!;
    private Node trans_roleView = null!, trans_grid_airdrops = null!, trans_grid_collections = null!, obj_emptyCollection = null!;
    private ScrollRect _collectionScroll = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Layer(
        Kit.Backdrop("day_fire"),
        Kit.Tray().Sized(1200, 440).Dock(Anchor.Bottom, 0, -60),
        Kit.Text(Styles.Title, "本场直播总结").At(0, 980),
        Kit.Shape(Frames.Paper, 980, 1240).At(0, -220).With(
            Heading(DayArt.Icon("airdrop", 64), "空投补给").At(0, 550),
            Airdrops().At(0, 352),
            Heading(Kit.Icon("star", 64), "带回的藏品").At(0, 140).With(
                Kit.Row(10, Kit.Text(Styles.Light(32), "总价值"), Kit.Text(Styles.Plain(42, Palette.Sunlight)).As(out txt_collectionTotalValue))
                    .Padded(Insets.Sides(28, 4)).Framed(Frames.Pill(Palette.Bark)).Dock(Anchor.Right)),
            Collections().At(0, -245)),
        Kit.Group().At(-310, 404).As(out trans_roleView),
        Kit.Column(
            22,
            Kit.Ribbon("", 470).As(out txt_title),
            Figure(DayArt.Icon("calendar", 68), Kit.Text(Styles.Ink(50)).As(out txt_survivalDay)),
            Figure(Kit.Icon("heart", 68), Kit.Row(0, Kit.Text(Styles.Ink(50), "人气:"), Kit.Text(Styles.Ink(50)).As(out txt_popularity))))
            .At(190, 650).PopsUp(),
        Kit.Row(48,
            Kit.SecondaryButton("分享心得", 360, 130).As(out btn_shareExp),
            Kit.PrimaryButton("返回主页", 440, 130).As(out btn_restart)).At(0, -960));

    private static Node Figure(Node icon, Node text) =>
        Kit.Shape(Frames.Bubble, 540, 104).With(icon.At(Anchor.Left, 64, 0), text.Dock(Anchor.Left, 120, 0));

    /// <summary>
    /// The group has the full section width, not the title's, so that a child docked to the right,
    /// such as the total value, stands at the section's edge.
    /// </summary>
    private static Node Heading(Node icon, string title) =>
        Kit.Group(Kit.Row(14, icon, Kit.Text(Styles.Heading, title)).Dock(Anchor.Left)).Sized(SectionWidth, 72);

    /// <summary>
    /// The places come first and the card grid after them, so the cards cover the outlines and a
    /// place without a card still shows its own.
    /// </summary>
    private Node Airdrops() => Kit.Shape(Frames.Well, SectionWidth, 310).With(
        Kit.Row(AirdropGap.X, Enumerable.Range(0, AirdropPlaces).Select(_ => AirdropPlace())).At(0, 22),
        Kit.Grid(AirdropPlaces, AirdropTile, AirdropGap).Dock(Anchor.Top, 0, -18).As(out trans_grid_airdrops)).Clipping();

    /// <summary>
    /// Also adds its day label to the list, so it must run once for each place, in order. Select is
    /// lazy: the calls happen as the row goes through the sequence.
    /// </summary>
    private Node AirdropPlace()
    {
        var day = Kit.Text(Styles.Ink(32)).At(Anchor.Bottom, 0, -30).Named("txt_airdropDay");
        _airdropDayIndexTxtList.Add(day.Get<Label>()!);
        return Kit.Group(
            Kit.Shape(Frames.Stitches with { Outline = Palette.Wood }).Stretch(8),
            DayArt.Icon("airdrop", 96).Set(icon => icon.Alpha = 0.25f),
            day).Sized(AirdropTile.X, AirdropTile.Y);
    }

    /// <summary>
    /// Holds the scrolling grid, four cards to a row, and the hint for an empty one.
    /// ShowCollections turns the hint on when no card came home.
    /// </summary>
    private Node Collections() => Kit.Shape(Frames.Well, SectionWidth, 670).With(
        Kit.Scroll(Kit.Grid(4, new Vector2(CardFace.Width, CardFace.Height), new Vector2(22, 24))
            .Padded(Insets.Sides(0, 22)).As(out trans_grid_collections)).Stretch(4).As(out _collectionScroll),
        Kit.Column(
            16,
            DayArt.Picture("empty_chest"),
            Kit.Text(Styles.Plain(42, Palette.Bark), "这次没有带回藏品"),
            Kit.Text(Styles.Note, "放进保险箱的藏品，挑战失败也能带回家", 760)).As(out obj_emptyCollection));
}
