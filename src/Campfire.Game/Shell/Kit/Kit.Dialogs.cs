namespace Campfire.Game;

public static partial class Kit
{
    public const float DialogWidth = 880;

    /// <summary>The room for text inside a sheet of the usual width.</summary>
    public const float DialogTextWidth = DialogWidth - 120;

    /// <summary>Dims the screen and keeps taps from it.</summary>
    public static Node Modal(params IEnumerable<Node> children) => Solid(Palette.Dusk).Stretch().Blocking().With(children);

    /// <summary>A <see cref="Modal"/> whose panel closes on a tap beside its content.</summary>
    public static Node DismissibleModal(params IEnumerable<Node> children) =>
        Layer(Modal().Named("btn_background").Having(new Button { Darkens = false }).ClosesPanel()).With(children);

    /// <summary>A sheet of paper that pops up and is as tall as the column of children on it.</summary>
    public static Node Sheet(float width, params IEnumerable<Node> children) => new Node().Sized(width, 0)
        .Having(new StackLayout { Spacing = 36, Padding = new Insets(Top: 56, Bottom: 60), FitHeight = true })
        .Framed(Frames.Paper).Blocking().PopsUp().With(children);

    /// <summary>A sheet under a title ribbon.</summary>
    public static Node Dialog(Node ribbon, float width, params IEnumerable<Node> children) =>
        Sheet(width, children).Padded(new Insets(Top: 104, Bottom: 60)).Pinning(ribbon.At(Anchor.Top, 0, 0));

    /// <summary>Adds children that a row, a column or a sheet leaves where they are put, such as a close button on a corner.</summary>
    public static Node Pinning(this Node group, params IEnumerable<Node> children) => group.With(Layer(children));

    /// <summary>Puts a close button on the top right corner of a sheet.</summary>
    public static Node WithCloseButton(this Node sheet, Node button) => sheet.Pinning(button.At(Anchor.TopRight, -24, -20));

    public static Node Ribbon(string title = "", float width = 520) => Group(
        Shape(Frames.Outlined(Palette.Rust, radius: 18), width + 90, 76).At(0, -14),
        Shape(Frames.Raised(Palette.Ember), width, 116),
        Text(Styles.Outlined(52), title, width - 50, 80).At(0, 4)).Sized(width, 116);

    /// <summary>Running text for a sheet of the usual width.</summary>
    public static Node Body(string text = "") => Text(Styles.Body, text, DialogTextWidth);

    public static Node PopsUp(this Node node) => node.Having(TweenAnimation.Grow(0.88f, 1, 0.18f).Auto(Ease.OutBack));

    /// <summary>Makes a node swell gently for as long as it shows, to draw the eye.</summary>
    public static Node Pulses(this Node node, float scale = 1.08f) =>
        node.Having(TweenAnimation.Grow(1, scale, 0.6f).Auto(Ease.InOutSine, TweenLoop.Yoyo));
}
