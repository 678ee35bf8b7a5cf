namespace Campfire.Engine;

/// <summary>The one random source of the game's rules. A test replaces <see cref="Source"/> to replay a run.</summary>
public static class Rng
{
    static Rng() => StaticState.OnReset(() => Source = new Random());

    public static Random Source { get; set; } = new();

    /// <summary>
    /// A value from <paramref name="min"/> to <paramref name="max"/> − 1; <paramref name="min"/> for an empty range.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)Source.NextDouble());
}
