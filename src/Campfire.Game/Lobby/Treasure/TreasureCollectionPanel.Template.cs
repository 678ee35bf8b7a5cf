/*
 * Builds the page of the collection: the shelves in a scrolling frame, a hint for an empty
 * collection, and the box for selling below. Nothing is filled in here. RefreshView adds the
 * shelves under trans_grid and switches the hint, while obj_sellInfo is shown only when a treasure
 * is chosen.
 */
namespace Campfire.Game;

public sealed partial class TreasureCollectionPanel
{
    private Node trans_grid = null!, obj_sellInfo = null!, _emptyHint = null!;
    private MtxGoldView _goldView = null!;
    private ScrollRect _shelves = null!;
    private Image img_curChosen = null!, img_ChosenBg = null!;
    private Label txt_curChosenName = null!, txt_des = null!, txt_curChosenCount = null!, txt_totalValue = null!;
    /// <summary>
    /// Wraps the slider made in SellBox; the panel reads and sets the amount to sell through it.
    /// </summary>
    private SliderHandler _setSellNum = null!;
    private Button btn_addSellNum = null!, btn_subSellNum = null!, btn_sell = null!;

    /// <summary>
    /// Arguments are evaluated from left to right, so _shelves is assigned before CardTray.Thumb
    /// uses it; keep the scroll ahead of its thumb. The shelf column has no gap, which RevealRow
    /// relies on when it works out where a row starts.
    /// </summary>
    protected override Node Build() => Kit.Page(
        "我的藏品",
        Embed(out _goldView),
        Kit.Shape(Frames.Wood with { Lip = 10 }, 1020, 1260).Dock(Anchor.Top, 0, -36).With(
            Kit.Shape(Frames.Outlined(Palette.Bark, radius: 14)).Stretch(28),
            Kit.Scroll(Kit.Column(0).As(out trans_grid)).Stretch(32).As(out _shelves),
            CardTray.Thumb(_shelves),
            Kit.Column(
                28,
                Kit.Picture(PathConstant.CollectionArtPath, "empty_chest"),
                Kit.Text(Styles.Outlined(52), "还没有藏品"),
                Kit.Text(Styles.Light(36).Wrapped(), "求生途中把藏品放进保险箱，\n结束后就能带回这里，换成皮肤币。", 800)).As(out _emptyHint)),
        SellBox().At(Anchor.Bottom, 0, 346).As(out obj_sellInfo));

    private Node SellBox()
    {
        // Whole steps only, so the cast to int in SellNum loses nothing.
        var slider = Kit.Slider(470).Set(node => node.Get<Slider>()!.WholeNumbers = true);
        // Made before the layout below, which attaches it to the slider's node with Having.
        _setSellNum = new SliderHandler(slider.Get<Slider>()!);
        // The chosen card is drawn in two layers: img_ChosenBg is the face for its quality, and
        // img_curChosen is the picture in its window.
        return Kit.Shape(Frames.Paper, 1020, 620).With(
            Kit.Picture().Sized(CardFace.Width, CardFace.Height).At(-370, 150).As(out img_ChosenBg)
                .With(CardFace.Window(Kit.Picture().As(out img_curChosen)), Kit.Icon("star", 44).At(0, -92)),
            Kit.Text(Styles.Ink(54).Aligned(Anchor.Left), "", 700, 76).At(114, 228).As(out txt_curChosenName),
            Kit.Text(Styles.Plain(38, Palette.Bark).Wrapped().Aligned(Anchor.TopLeft), "", 660, 164).At(94, 98).As(out txt_des),
            Kit.Shape(Frames.Well, 932, 132).At(0, -66).With(
                Kit.IconButton(Palette.Pine, "minus", 96).At(-398, 0).As(out btn_subSellNum),
                slider.Having(_setSellNum).At(-68, 0),
                Kit.IconButton(Palette.Pine, "plus", 96).At(262, 0).As(out btn_addSellNum),
                Kit.Text(Styles.Ink(42), "", 140, 60).At(388, 0).As(out txt_curChosenCount)),
            Kit.Text(Styles.Ink(40), "可得").At(-418, -214),
            Kit.Shape(Frames.Pill(Palette.Soot), 380, 92).At(-154, -214).With(
                Kit.Icon("coin", 96).At(Anchor.Left, 38, 0),
                Kit.Text(Styles.Plain(48, Palette.Sunlight), "", 270, 70).At(36, 0).As(out txt_totalValue)),
            Kit.PrimaryButton("出售", 340).At(296, -214).As(out btn_sell));
    }
}
