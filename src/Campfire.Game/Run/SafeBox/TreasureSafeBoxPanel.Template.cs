/*
 * Lays out the safe box dialog: the knapsack's treasures in a scrolling grid, three slots below
 * them and the unlock button last. Build stores the parts that the panel's logic drives in fields
 * as it goes, so the order of the calls matters.
 */
namespace Campfire.Game;

public sealed partial class TreasureSafeBoxPanel
{
    private const float InnerWidth = 880;

    private readonly List<SafeBoxSlotView> _safeBoxSlots = [];
    private Node bg_autumn = null!;
    private Node bg_winter = null!;
    private Node trans_grid = null!;
    private Button btn_close = null!;
    private Button btn_ad = null!;
    private ScrollRect _list = null!;
    private Node _emptyHint = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Modal(
        Kit.Dialog(
            Kit.Ribbon("保险箱"),
            InnerWidth + 90,
            Kit.Column(12, Kit.Text(Styles.Ink(36), "背包里的藏品 · 点一下存入"), Treasures()),
            Kit.Column(
                12,
                CardFace.Picture("SafeInside").With(Slot(-258), Slot(0), Slot(258)),
                Kit.Text(Styles.Note, "保险箱里的藏品，挑战失败也能带回家\n留在背包里的，只有挑战成功才带得走", InnerWidth)),
            UnlockButton().As(out btn_ad)).WithCloseButton(Kit.CloseButton().As(out btn_close)));

    private static Node UnlockButton() => Kit.Shape(Frames.Raised(Palette.Pine), 540, 120).Tappable()
        .With(Kit.Row(16, Kit.Icon("ad", 72), Kit.Text(Styles.Outlined(44), "解锁全部格子")).At(0, 5));

    /// <summary>
    /// Arguments are evaluated from left to right, so _list is already set when Thumb receives it;
    /// placed ahead of the scroll, Thumb would get null.
    /// </summary>
    private Node Treasures() => Kit.Group(
        CardTray.Autumn().As(out bg_autumn),
        CardTray.Winter().As(out bg_winter),
        CardTray.EmptyHint("背包里没有藏品").As(out _emptyHint),
        Kit.Scroll(Kit.Grid(4, CardFace.Pitch, Vector2.Zero).Padded(Insets.Sides(0, 18)).As(out trans_grid)).Stretch(6).As(out _list),
        CardTray.Thumb(_list)).Sized(InnerWidth, 590);

    /// <summary>
    /// Each call appends to _safeBoxSlots, and OnOpen numbers the slots by their place in that
    /// list: x = -258 becomes 0, x = 0 becomes 1 and x = 258 becomes 2.
    /// </summary>
    private Node Slot(float x)
    {
        var holder = Kit.Group(Embed(out SafeBoxSlotView slot)).At(x, 10);
        _safeBoxSlots.Add(slot);
        return holder;
    }
}
