namespace Campfire.Engine;

/// <summary>
/// Pictures that are soon to show, such as the backdrop of the next screen. The renderer paints them on another thread
/// and keeps them, so that the frame that shows one need not paint it.
/// </summary>
public static class Prepaint
{
    // Without a renderer nothing takes them, so only the latest wait.
    private const int MostWaiting = 16;

    private static readonly Queue<(Sprite Sprite, float Scale)> Waiting = [];

    static Prepaint() => StaticState.OnReset(Waiting.Clear);

    /// <summary>A picture that will be shown upright at this share of its native size, at the window's scale.</summary>
    public static void Sprite(Sprite sprite, float scale = 1)
    {
        if (Waiting.Count == MostWaiting)
        {
            Waiting.Dequeue();
        }

        Waiting.Enqueue((sprite, scale));
    }

    internal static bool TryTake(out (Sprite Sprite, float Scale) picture) => Waiting.TryDequeue(out picture);
}
