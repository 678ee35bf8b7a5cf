namespace Campfire.Game;

public static partial class Kit
{
    public const float PageHeaderHeight = 180;

    /// <summary>A whole screen opened from the lobby. Its children share the room under the header.</summary>
    public static Node Page(string title, Node? coinCounter, params IEnumerable<Node> children) => Layer(
        Backdrop("shop"),
        Layer(children).Stretch(new Insets(Top: PageHeaderHeight)),
        Header(
            BackButton().Named("btn_back").ClosesPanel().At(Anchor.Left, 88, 4),
            Text(Styles.Outlined(60).Aligned(Anchor.Left), title, 500, 100).Dock(Anchor.Left, 172, 6),
            coinCounter?.Dock(Anchor.Right, -32, 4) ?? Group()));

    /// <summary>The beam of dark wood across the top of a screen.</summary>
    public static Node Header(params IEnumerable<Node> children) =>
        Solid(Palette.Bark).Sized(Stage.Bounds.Size.X, PageHeaderHeight).Dock(Anchor.Top).Blocking()
            .With(Shape(Frames.Outlined(Palette.Wood, radius: 0, line: 4), Stage.Bounds.Size.X + 8, 20).At(Anchor.Bottom, 0, 0))
            .With(children);
}
