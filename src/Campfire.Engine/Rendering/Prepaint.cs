using SkiaSharp;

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
    public static void Sprite(Sprite sprite, float scale = 1) => Enqueue(Waiting, new Ahead(sprite, sprite.Size, scale, default));

    /// <summary>A drawing at a size in device pixels that its graphic has worked out, such as a label's next text.</summary>
    internal static void Drawing(IDrawing drawing, Vector2 size, SKSizeI pixels) =>
        Enqueue(Waiting, new Ahead(drawing, size, 1, pixels));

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

    /// <summary>Without pixels, the size is shown at the scale, at the window's scale.</summary>
    internal readonly record struct Ahead(IDrawing Drawing, Vector2 Size, float Scale, SKSizeI Pixels);

    /// <param name="ParentToCanvas">The matrix from the parent's space to the canvas, where the node was put.</param>
    internal readonly record struct WaitingNode(Node Node, Matrix3x2 ParentToCanvas, Rect ParentRect);
}
