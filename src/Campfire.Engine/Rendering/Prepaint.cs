namespace Campfire.Engine;

/// <summary>
/// Pictures that are soon to show, such as the backdrop of the next screen or a notice that the night will bring. The
/// renderer paints them on another thread and keeps them, so that the frame that shows one need not paint it.
/// </summary>
public static class Prepaint
{
    // Without a renderer nothing takes them, so only the latest wait.
    private const int MostWaiting = 16;

    private static readonly Queue<Sprite> Waiting = [];
    private static readonly Queue<WaitingNode> WaitingNodes = [];

    static Prepaint() => StaticState.OnReset(() =>
    {
        Waiting.Clear();
        WaitingNodes.Clear();
    });

    /// <summary>A picture that will be shown upright at its native size, at the window's scale.</summary>
    public static void Sprite(Sprite sprite) => Enqueue(Waiting, sprite);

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

    internal static bool TryTake(out Sprite sprite) => Waiting.TryDequeue(out sprite!);

    internal static bool TryTake(out WaitingNode node) => WaitingNodes.TryDequeue(out node);

    private static void Enqueue<T>(Queue<T> queue, T item)
    {
        if (queue.Count == MostWaiting)
        {
            queue.Dequeue();
        }

        queue.Enqueue(item);
    }

    /// <param name="ParentToCanvas">The matrix from the parent's space to the canvas, where the node was put.</param>
    internal readonly record struct WaitingNode(Node Node, Matrix3x2 ParentToCanvas, Rect ParentRect);
}
