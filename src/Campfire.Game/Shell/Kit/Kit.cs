namespace Campfire.Game;

/// <summary>The pieces that every template is put together from, so that a template holds layout only.</summary>
public static partial class Kit
{
    private const string BackdropFolder = "backdrop/";

    /// <summary>A node of no size, to move or hide its children together.</summary>
    public static Node Group(params IEnumerable<Node> children) => new Node().With(children);

    /// <summary>A node as large as its parent. It lets taps through.</summary>
    public static Node Layer(params IEnumerable<Node> children) => new Node().Stretch().With(children);

    /// <summary>Children side by side; it takes their size.</summary>
    public static Node Row(float spacing, params IEnumerable<Node> children) => Stack(Axis.Horizontal, spacing).With(children);

    /// <summary>Children from the top down; it takes their size.</summary>
    public static Node Column(float spacing, params IEnumerable<Node> children) => Stack(Axis.Vertical, spacing).With(children);

    /// <summary>Cells row by row; it takes their size.</summary>
    public static Node Grid(int columns, Vector2 cell, Vector2 gap) =>
        new Node().Having(new GridLayout { Columns = columns, CellSize = cell, Spacing = gap, FitWidth = true, FitHeight = true });

    /// <summary>A window onto a taller node, which keeps its own height up to date, as a column or a grid does.</summary>
    public static Node Scroll(Node content) => Group(content.Dock(Anchor.Top)).Having(new ScrollRect { Content = content });

    /// <summary>Lines up the children of a row, a column or a grid.</summary>
    public static Node Aligned(this Node group, Vector2 anchor) => group.Set(node => node.Get<LayoutGroup>()!.Alignment = anchor);

    public static Node Padded(this Node group, Insets padding) => group.Set(node => node.Get<LayoutGroup>()!.Padding = padding);

    /// <summary>Draws a box behind the node's children.</summary>
    public static Node Framed(this Node node, Box box) => node.Having(new Image { Drawing = box });

    public static Node Shape(IDrawing drawing, float width = 0, float height = 0) =>
        new Node().Sized(width, height).Having(new Image { Drawing = drawing });

    public static Node Solid(Color color) => Shape(new Box(color));

    /// <summary>A picture at its native size; without a sprite, a place for one.</summary>
    public static Node Picture(Sprite? sprite = null) =>
        new Node { SizeDelta = sprite?.Size ?? default }.Having(new Image { Sprite = sprite });

    public static Node Picture(string folder, string name) => Picture(LoadSprite(folder, name));

    /// <summary>One of the common icons, fitted into a square.</summary>
    public static Node Icon(string name, float size) =>
        new Node().Sized(size, size)
            .Having(new Image { Sprite = LoadSprite(PathConstant.GetCommonIconPath(), name), PreserveAspect = true });

    /// <summary>One of the run screen's own pictures, fitted into a square.</summary>
    public static Node MainIcon(string name, float size) => Picture(PathConstant.GetMainIcon(), name).Sized(size, size);

    /// <summary>A picture that fills its parent and stops taps from reaching what lies behind.</summary>
    public static Node Backdrop(string name) => Picture(LoadBackdrop(name)).Stretch().Blocking();

    public static Sprite? LoadBackdrop(string name) => LoadSprite(BackdropFolder, name);

    public static Sprite? LoadSprite(string folder, string name) => ResourceManager.Instance.LoadSprite(folder, name, ".png");

    /// <summary>A label that shrinks into the given room. A side left at 0 follows the text.</summary>
    public static Node Text(TextStyle style, string text = "", float width = 0, float height = 0) =>
        new Node().Sized(width, height)
            .Having(new Label { Style = style, Text = text, FitWidth = width == 0, FitHeight = height == 0 });

    /// <summary>A short text on a coloured pill that follows its width.</summary>
    public static Node Tag(Color color, string text = "", TextStyle? style = null) =>
        Row(6, Text(style ?? Styles.Ink(Styles.Least), text)).Padded(Insets.Sides(16, 4)).Framed(Frames.Pill(color));

    /// <summary>The mark of something new, on its parent's top right corner.</summary>
    public static Node RedPoint() => Shape(Frames.Pill(Palette.Alarm), 36, 36).At(Anchor.TopRight, -10, -10);

    /// <summary>A stitched wooden tray.</summary>
    public static Node Tray() => Shape(Frames.Wood).With(Shape(Frames.Stitches).Stretch(11));

    /// <summary>A progress bar; the image's fill amount is the progress.</summary>
    public static Node Bar(out Image fill, Color color, float width, float height)
    {
        var filled = Shape(new Box(color, height) { Gloss = height / 6 }).Stretch(4);
        fill = filled.Get<Image>()!;
        return Shape(new Box(Palette.Soot, height), width, height).With(filled);
    }

    private static Node Stack(Axis axis, float spacing) =>
        new Node().Having(new StackLayout { Axis = axis, Spacing = spacing, FitWidth = true, FitHeight = true });
}
