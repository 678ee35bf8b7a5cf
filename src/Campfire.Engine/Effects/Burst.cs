namespace Campfire.Engine;

/// <summary>Particles thrown out all at once. Lengths are in the effect's own units, which its node scales up.</summary>
public sealed record Burst(IDrawing Drawing, int Count)
{
    public float Delay { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>How far from the centre a particle gets, fast at first and then slowing.</summary>
    public (float Min, float Max) Distance { get; init; }

    /// <summary>How far a particle has sunk at the end of its life; negative to rise.</summary>
    public float Fall { get; init; }

    /// <summary>The most that a particle turns in its life, in degrees either way.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its size at a particle's birth and at its end.</summary>
    public (float Start, float End) Growth { get; init; } = (1, 1);

    /// <summary>The particles take these in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
