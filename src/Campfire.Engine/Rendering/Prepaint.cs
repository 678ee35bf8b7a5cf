namespace Campfire.Engine;

/// <summary>
/// Pictures that are soon to show, such as the backdrop of the next screen or a notice that the night will bring. The
/// renderer paints them on another thread and keeps them, so that the frame that shows one need not paint it.
/// </summary>
public static class Prepaint
{
    // Without a renderer nothing takes them, so only the latest wait.
    private const int MostWaiting = 16;

    private static readonly Queue<Ahead> Waiting = [];
    private static readonly Queue<WaitingNode> WaitingNodes = [];

    static Prepaint() => StaticState.OnReset(() =>
    {
        Waiting.Clear();
        WaitingNodes.Clear();
    });

    /// <summary>A picture that will be shown upright at this share of its native size, at the window's scale.</summary>
    public static void Sprite(Sprite sprite, float scale = 1) =>
        Enqueue(Waiting, new Ahead(sprite, sprite.Size, Matrix3x2.CreateScale(scale), IsToDevice: false));

    /// <summary>
    /// A text that a label yet to be made will show upright under <paramref name="parent"/>, in a rectangle of the size
    /// <paramref name="room"/> (a side of length 0 sets no limit, as for a label that takes its text's size). The label
    /// finds it painted if its text, style and room are these, and it shows at the parent's present scale.
    /// </summary>
    public static void Text(string text, TextStyle style, Node parent, Vector2 room = default, bool rich = true)
    {
        if (text.Length > 0)
        {
            var (layout, scale) = Label.Fit(text, style, rich, Label.RoomOf(room));
            Enqueue(Waiting, new Ahead(layout, layout.Bounds.Size, Matrix3x2.CreateScale(scale) * parent.LocalToWorld, IsToDevice: false));
        }
    }

    /// <summary>A drawing that its graphic will show by a matrix to the device, such as a label's next text.</summary>
    internal static void Drawing(IDrawing drawing, Vector2 size, in Matrix3x2 toDevice) =>
        Enqueue(Waiting, new Ahead(drawing, size, toDevice, IsToDevice: true));

    /// <summary>
    /// A subtree that will show where it stands now, though it be hidden or clear for the moment. Its pictures are painted
    /// as that place and the layout of the next frame would show them. The place is taken at once, so the node may move
    /// away meanwhile, such as into a pool.
    /// </summary>
    public static void Node(Node node)
    {
        if (node.Parent is { } parent)
        {
            Enqueue(WaitingNodes, new WaitingNode(node, parent.LocalToWorld, parent.Rect));
        }
    }

    /// <summary>Whether subtrees wait to be painted ahead. A renderer takes them all as it begins its next frame.</summary>
    public static bool HasWaitingNodes => WaitingNodes.Count > 0;

    internal static bool TryTake(out Ahead picture) => Waiting.TryDequeue(out picture);

    internal static bool TryTake(out WaitingNode node) => WaitingNodes.TryDequeue(out node);

    private static void Enqueue<T>(Queue<T> queue, T item)
    {
        if (queue.Count == MostWaiting)
        {
            queue.Dequeue();
        }

        queue.Enqueue(item);
    }

    /// <summary>The size is shown by the matrix, to the device or else to the canvas, which the window's scale follows.</summary>
    internal readonly record struct Ahead(IDrawing Drawing, Vector2 Size, Matrix3x2 Transform, bool IsToDevice);

    /// <param name="ParentToCanvas">The matrix from the parent's space to the canvas, where the node was put.</param>
    internal readonly record struct WaitingNode(Node Node, Matrix3x2 ParentToCanvas, Rect ParentRect);
}
