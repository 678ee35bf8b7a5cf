namespace Campfire.Game;

public static partial class Kit
{
    /// <summary>A raised button around one label.</summary>
    public static Node Button(Color color, string text, float width = 300, float height = 120)
    {
        var label = Text(Styles.Outlined(Math.Clamp(height * 0.38f, 32, 56)), text, width - 36, height - 24);
        return Shape(Frames.Raised(color), width, height).Tappable().With(label.At(0, 5));
    }

    public static Node PrimaryButton(string text, float width = 300, float height = 120) => Button(Palette.Ember, text, width, height);

    public static Node SecondaryButton(string text, float width = 300, float height = 120) =>
        Button(Palette.Pine, text, width, height);

    public static Node QuietButton(string text, float width = 300, float height = 120) => Button(Palette.Pebble, text, width, height);

    public static Node IconButton(Color color, string icon, float size = 104) =>
        Shape(Frames.Raised(color), size, size).Tappable().With(Icon(icon, size * 0.66f).At(0, 4));

    public static Node CloseButton() => IconButton(Palette.Alarm, "close", 96);

    public static Node BackButton() => IconButton(Palette.Pine, "back");

    /// <summary>Makes any node a button; its rectangle is what can be tapped.</summary>
    public static Node Tappable(this Node node) => node.Having(new Button());

    /// <summary>Wires a button in the template itself, for one that no attribute binds.</summary>
    public static Node OnTap(this Node node, Action action) => node.Set(n => n.GetOrAdd<Button>().Wired = action);

    /// <summary>Makes a button close the panel that it stands in.</summary>
    public static Node ClosesPanel(this Node node) => node.OnTap(node.Add<EmptyCloseHandler>().CloseUI);

    /// <summary>A tick box with its caption, as one button. The screen shows or hides the tick.</summary>
    public static Node Check(out Node tick, string text) => Row(
        16,
        Shape(Frames.Outlined(Color.White, radius: 14), 56, 56).With(tick = Icon("check", 64).At(4, 6).Hidden()),
        Text(Styles.Ink(34), text)).Padded(Insets.All(12)).Tappable();

    public static Node Slider(float width)
    {
        var track = Bar(out var fill, Palette.Leaf, width, 36);
        var handle = Shape(Frames.Pill(Palette.Gold), 64, 64);
        return Group(track, handle).Sized(width, 88).Having(new Slider { Fill = fill, Handle = handle });
    }

    public static Node Field(string placeholder, float width, int maxLength) =>
        Shape(Frames.Outlined(Color.White, radius: 22), width, 108)
            .Having(new TextField { Style = Styles.Ink(42), Placeholder = placeholder, MaxLength = maxLength });
}
