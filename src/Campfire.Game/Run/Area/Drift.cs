namespace Campfire.Game;

/// <summary>Leaves, snow or sparks that cross the node's rectangle for ever. Their paths follow from the time alone.</summary>
public sealed class Drift(Sprite? sprite, int count) : Graphic
{
    private const float FadingShare = 0.12f;

    private readonly RasterSlot[] _slots = new RasterSlot[count];

    /// <summary>How long the slowest takes to cross; the fastest takes half.</summary>
    public float Seconds { get; init; } = 20;

    public bool Rises { get; init; }

    /// <summary>How far each swings to either side.</summary>
    public float Sway { get; init; } = 30;

    /// <summary>How far each rocks as it swings, in radians.</summary>
    public float Rock { get; init; }

    public override void Draw(Painter painter, in DrawState state)
    {
        for (var i = 0; sprite is not null && i < count; i++)
        {
            var nearness = Scatter(i, 0.7549f);
            var trips = (Clock.Time * (1 + nearness) / Seconds) + Scatter(i, 0.5698f);
            var progress = (float)(trips % 1);
            var swing = MathF.Sin((progress * MathF.Tau * 3) + i);
            var share = new Vector2(Scatter(i + ((int)trips * count), 0.618f), Rises ? progress : 1 - progress);
            var centre = state.Rect.Min + (state.Rect.Size * share) + new Vector2(swing * Sway, 0);
            var size = sprite.Size * (0.55f + (0.45f * nearness));
            var alpha = MathF.Min(1, MathF.Min(progress, 1 - progress) / FadingShare);
            var motion = Matrix3x2.CreateRotation(Rock * (swing + i)) * Matrix3x2.CreateTranslation(centre);
            var color = state.Color.WithAlpha(state.Color.A * alpha);
            painter.DrawMoving(sprite, Rect.Around(Vector2.Zero, size), motion, state with { Color = color }, ref _slots[i]);
        }
    }

    /// <summary>Multiples of an irrational step spread evenly between 0 and 1.</summary>
    private static float Scatter(int index, float step) => (index + 1) * step % 1;
}
