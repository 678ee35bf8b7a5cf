namespace Campfire.Engine;

/// <summary>How text is set. Sizes are canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Where the text sits in its rectangle; an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>A line's height as a multiple of its largest size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>Breaks lines at the rectangle's width; otherwise only at line breaks.</summary>
    public bool Wrap { get; init; }
}
