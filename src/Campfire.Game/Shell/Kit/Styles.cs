namespace Campfire.Game;

/// <summary>The text styles. Nothing is set smaller than <see cref="Least"/>, so that it reads in a small window.</summary>
public static class Styles
{
    public const float Least = 28;

    public static readonly TextStyle Title = Outlined(64);
    public static readonly TextStyle Heading = Ink(46);
    public static readonly TextStyle Body = Ink(40).Wrapped();
    public static readonly TextStyle Note = Plain(32, Palette.Walnut).Wrapped();

    /// <summary>A name or a count over a picture.</summary>
    public static readonly TextStyle Caption = Outlined(34);

    public static TextStyle Plain(float size, Color color) => new(size, color);

    /// <summary>For paper.</summary>
    public static TextStyle Ink(float size) => Plain(size, Palette.Ink);

    /// <summary>For dark wood.</summary>
    public static TextStyle Light(float size) => Plain(size, Palette.Paper);

    /// <summary>For pictures and coloured buttons.</summary>
    public static TextStyle Outlined(float size, Color? color = null) =>
        new(size, color ?? Color.White) { Outline = Palette.Ink, OutlineWidth = MathF.Max(4, size / 9) };

    extension(TextStyle style)
    {
        public TextStyle Wrapped() => style with { Wrap = true, LineHeight = 1.4f };

        public TextStyle Aligned(Vector2 anchor) => style with { Alignment = anchor };

        public TextStyle Colored(Color color) => style with { Color = color };
    }
}
