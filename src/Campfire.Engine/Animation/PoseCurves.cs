namespace Campfire.Engine;

/// <summary>A pose over time; a channel without a curve rests.</summary>
public sealed record PoseCurves(Curve? X = null, Curve? Y = null, Curve? Rotation = null, Curve? ScaleX = null, Curve? ScaleY = null)
{
    public Pose Evaluate(float time) => new(
        new Vector2(X?.Evaluate(time) ?? 0, Y?.Evaluate(time) ?? 0),
        Rotation?.Evaluate(time) ?? 0,
        new Vector2(ScaleX?.Evaluate(time) ?? 1, ScaleY?.Evaluate(time) ?? 1));
}
