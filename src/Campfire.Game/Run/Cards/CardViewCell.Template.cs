/*
 * Builds the node tree that the drawing code in this class fills in. Face makes the common card
 * and lets a derived class slip its own marks in, as the glow of CardViewCell_Player does. The
 * fields are assigned while the tree is built, so Face has to run before anything draws, plays a
 * clip or lands a card.
 */
namespace Campfire.Game;

public abstract partial class CardViewCell
{
    // The badges sit on the frame's rim, inside the card, so that a neighbour or the edge of a list never cuts them.
    private const float BadgeInset = 4;

    protected ImageShaderHandler _cardImageHandler = null!;
    protected Node cg_card = null!;
    /// <summary>
    /// A sibling of cg_card, not its child, so whoever fades or hides the card has to treat both,
    /// as CardView_Fading does.
    /// </summary>
    protected Node cg_slot = null!;

    private static readonly Color Chilled = Color.Rgb(0x2F7FB5);

    private Label txt_name = null!;
    private Label txt_stackingCount = null!;
    private Label txt_duration = null!;
    private Label _daysUnit = null!;
    private Node _daysPill = null!;
    private Node obj_duration_normal = null!;
    private Node obj_duration_fridge = null!;
    private Node _nearRotGround = null!;
    private Image img_ = null!;
    private Image img_slot = null!;
    private AnimatorHandler _animH = null!;
    private TweenAnimation _landing = null!;
    private Node trans_grid_conditionVal = null!;
    private Node trans_asTreasure = null!;

    protected override Node Build() => Face();

    /// <param name="marks">Drawn over the frame and under the pills.</param>
    protected Node Face(params IEnumerable<Node> marks)
    {
        _animH = new AnimatorHandler(Clips.ForCard());
        // Swells and returns to its own size: the scale is 1 at t = 0, 1.08 at t = 0.5 and 1 again
        // at t = 1.
        _landing = new TweenAnimation(0.22f, (node, t) => node.Scale = new Vector2(1 + (0.08f * MathF.Sin(t * MathF.PI))));
        var frame = Kit.Picture().Sized(CardFace.Width, CardFace.Height).Having(_cardImageHandler = new()).Having(_landing).With(
            Kit.Layer(
                CardFace.Window(Kit.Picture().As(out img_)),
                CardFace.Count().As(out txt_stackingCount),
                Kit.Group().As(out trans_asTreasure),
                Kit.Group(marks),
                CardFace.Name().As(out txt_name),
                DaysPill().Dock(Anchor.TopLeft, BadgeInset, -BadgeInset).As(out _daysPill),
                Kit.Column(-3).Aligned(Anchor.Right).Dock(Anchor.TopRight, -BadgeInset, -BadgeInset).As(out trans_grid_conditionVal))
                .As(out cg_card),
            HeldCard().At(-54, -30).As(out cg_slot));
        // The clips sit on the group around the frame and the landing on the frame itself, so the
        // two have separate nodes to work on.
        return Kit.Group(Kit.Group(frame).Having(_animH)).Sized(CardFace.Width, CardFace.Height);
    }

    /// <summary>
    /// The three grounds stretch behind the text. CheckByDurationLeft shows either the normal or
    /// the fridge one, and lays the near-rot ground over it when the card is about to spoil.
    /// </summary>
    private Node DaysPill() => Kit.Row(
        0,
        Kit.Shape(Frames.Pill(Palette.Bark)).Stretch().As(out obj_duration_normal),
        Kit.Shape(Frames.Pill(Chilled)).Stretch().With(CardFace.Picture("Chilled").At(Anchor.BottomLeft, 20, -10)).As(out obj_duration_fridge),
        Kit.Shape(Frames.Pill(Color.White) with { Outline = Palette.Alarm, OutlineWidth = 5 }).Stretch().As(out _nearRotGround),
        Kit.Text(Styles.Light(30), height: 40).As(out txt_duration),
        Kit.Text(Styles.Light(Styles.Least), "天", height: 40).As(out _daysUnit)).Padded(Insets.Sides(11, 0));

    private Node HeldCard() => Kit.Shape(Frames.Pill(Color.White), 80, 80).With(Kit.Group(Kit.Picture().As(out img_slot)).Scaled(0.42f));
}
