namespace Campfire.Engine;

/// <summary>
/// An orthographic camera on a node directly under the stage. What stands under that node lives in world units around
/// (0, 0), and is drawn and hit as the camera sees it. Screen points are canvas units.
/// </summary>
public sealed class Camera : Component
{
    // A size of 0 would have no inverse.
    private const float LeastSize = 0.001f;

    static Camera() => StaticState.OnReset(() => Main = null);

    /// <summary>The running camera that was enabled last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>The world point in the middle of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Stage.Bounds.Center);

    private float Zoom => Stage.Height / 2f / MathF.Max(OrthographicSize, LeastSize);

    public Vector2 WorldToScreenPoint(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorldPoint(Vector2 screen) => ((screen - Stage.Bounds.Center) / Zoom) + Position;

    protected override void OnAttach() => Node.At(Anchor.BottomLeft, 0, 0);

    protected override void OnEnable() => (Main, Node.Camera) = (this, this);

    protected override void OnDisable() => (Main, Node.Camera) = (Main == this ? null : Main, null);
}
