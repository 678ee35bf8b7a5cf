namespace Campfire.Game;

public sealed partial class CraftPanel
{
    /// <summary>Where the craft button rests on the canvas while there is something to craft.</summary>
    public static readonly Vector2 CraftButtonPos = new(920, 1230);

    /// <summary>Where the clear button rests beside the craft button.</summary>
    public static readonly Vector2 ClearButtonPos = new(676, 1230);

    /// <summary>The centre of the knapsack's first cell on the canvas.</summary>
    public static readonly Vector2 FirstKnapsackCellPos = new(132, 1741);

    private const float ButtonHeight = 130;

    // The strip slides to the right, over the edge of the screen, by as many buttons as are of no use.
    // The next-day button stays out of it: sliding under a finger that keeps tapping "craft", it would end the day.
    private static readonly Vector2 AllButtonsIn = new(26, -154);
    private static readonly Vector2 CraftButtonOut = new(348, -154);
    private static readonly Vector2 AllButtonsOut = new(590, -154);

    /// <summary>The push button's place, in the gap between the next-day and the clear buttons, clear of the camp's calendar.</summary>
    private static readonly Vector2 PushButtonPos = new(518, CraftButtonPos.Y);

    private const float PushButtonWidth = 160;

    private Button btn_craft = null!;
    private Button btn_nextDay = null!;
    private Button btn_clearCraft = null!;
    private Button btn_test = null!;
    private Label txt_craftButtonDes = null!;
    private Label txt_cost = null!;
    private Node trans_effect = null!;
    private Node trans_conditionVal = null!;
    private Node rt_craftButtons = null!;
    private ButtonHandler btnH_pushingToCraft = null!;
    private Node rt_pushingToCraft = null!;
    private Image img_pushedCard = null!;
    private Node trans_pos_firstPlaceInKnapsack = null!;

    public override bool IsUnrepeatable => true;

    protected override Node Build() => Kit.Layer(
        Kit.Group().As(out trans_effect),
        Kit.Group().At(Anchor.BottomLeft, FirstKnapsackCellPos.X, FirstKnapsackCellPos.Y).As(out trans_pos_firstPlaceInKnapsack),
        Kit.SecondaryButton(NextDayLabel, 190, ButtonHeight).At(Anchor.BottomLeft, 332, CraftButtonPos.Y).As(out btn_nextDay),
        Rail(Strip().At(AllButtonsOut.X, AllButtonsOut.Y).As(out rt_craftButtons), AllButtonsIn, restX: 0),
        PushButton().At(Anchor.BottomLeft, PushButtonPos.X, PushButtonPos.Y).Hidden().As(out rt_pushingToCraft));

    /// <summary>A parent so placed that the slider, once slid in, stands at that canvas x in the row of buttons.</summary>
    private static Node Rail(Node slider, Vector2 slidIn, float restX) =>
        Kit.Group(slider).At(Anchor.BottomLeft, restX - slidIn.X, CraftButtonPos.Y - slidIn.Y);

    private Node Strip() => Kit.Group(
        Kit.QuietButton("清空", 136, ButtonHeight).At(ClearButtonPos.X, 0).As(out btn_clearCraft),
        Kit.Shape(Frames.Raised(Palette.Ember), 266, ButtonHeight).Tappable().At(CraftButtonPos.X, 0).As(out btn_craft).With(
            Kit.Column(
                -8,
                Kit.Text(Styles.Outlined(50)).As(out txt_craftButtonDes),
                Kit.Text(Styles.Outlined(Styles.Least, Palette.Sunlight)).As(out txt_cost)).At(0, 4)),
        Kit.Row(4).At(CraftButtonPos.X, -90).As(out trans_conditionVal),
        Kit.QuietButton("测试", 136, 80).At(ClearButtonPos.X, -110).As(out btn_test));

    private Node PushButton() => Kit.Shape(Frames.Raised(Palette.Gold), PushButtonWidth, ButtonHeight)
        .Having(btnH_pushingToCraft = new ButtonHandler()).With(
            Kit.Group(Kit.Picture().As(out img_pushedCard)).Scaled(0.42f).At(-38, 4),
            Kit.Text(Styles.Outlined(32), "按住\n连放").At(36, 4));
}
