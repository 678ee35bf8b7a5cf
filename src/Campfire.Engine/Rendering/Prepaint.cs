using SkiaSharp;

namespace Campfire.Engine;

/// <summary>
/// Pictures that are soon to show, such as the backdrop of the next screen. The renderer paints them on another thread
/// and keeps them, so that the frame that shows one need not paint it.
/// </summary>
public static class Prepaint
{
    // Without a renderer nothing takes them, so only the latest wait.
    private const int MostWaiting = 16;

    private static readonly Queue<Ahead> Waiting = [];

    static Prepaint() => StaticState.OnReset(Waiting.Clear);

    /// <summary>A picture that will be shown upright at this share of its native size, at the window's scale.</summary>
    public static void Sprite(Sprite sprite, float scale = 1) => Add(new Ahead(sprite, sprite.Size, scale, default));

    /// <summary>A drawing at a size in device pixels that its graphic has worked out, such as a label's next text.</summary>
    internal static void Drawing(IDrawing drawing, Vector2 size, SKSizeI pixels) => Add(new Ahead(drawing, size, 1, pixels));

    internal static bool TryTake(out Ahead picture) => Waiting.TryDequeue(out picture);

    private static void Add(Ahead picture)
    {
        if (Waiting.Count == MostWaiting)
        {
            Waiting.Dequeue();
        }

        Waiting.Enqueue(picture);
    }

    /// <summary>Without pixels, the size is shown at the scale, at the window's scale.</summary>
    internal readonly record struct Ahead(IDrawing Drawing, Vector2 Size, float Scale, SKSizeI Pixels);
}
