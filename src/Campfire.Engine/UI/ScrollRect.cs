/*
 * Turns drags and wheel notches into an offset, which is stored only as the content's anchored
 * position. The handlers record input, and a drag also moves the content directly. Update then
 * does one thing per frame: it measures the drag's speed, eases out the remaining wheel distance,
 * or coasts. Content must be set before the offset is used.
 */
namespace Campfire.Engine;

/// <summary>
/// Scrolls a child by drag and wheel, with inertia and elastic ends. The child is docked to the top, or to the left.
/// </summary>
public class ScrollRect : Component, IDragHandler, IWheelHandler, IUpdatable
{
    private const float WheelStep = 180;
    private const float Friction = 2.6f;
    private const float Spring = 16;
    private const float OverscrollResistance = 0.35f;
    private const float RestSpeed = 12;

    private bool _dragging;
    private float _draggedThisFrame;
    private float _velocity;
    private float _wheelLeft;

    /// <summary>Raised whenever <see cref="Offset"/> changes.</summary>
    public event Action? Scrolled;

    public Node Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)Axis] * Sign;
        set
        {
            // Coasting assigns the offset every frame, so skipping an equal value keeps a resting
            // list from raising the event.
            if (value != Offset)
            {
                Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value * Sign);
                Scrolled?.Invoke();
            }
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Size[(int)Axis] - Node.Size[(int)Axis]);

    /// <summary>
    /// A growing offset moves the content up, which is positive, or left, which is negative.
    /// </summary>
    private float Sign => Axis == Axis.Vertical ? 1 : -1;

    /// <summary>
    /// Negative before the start, positive past the end, and 0 between them.
    /// </summary>
    private float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Stops any motion and shows the content at an offset.</summary>
    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public void StopMovement() => _velocity = _wheelLeft = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        _dragging = true;
        StopMovement();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Beyond an end, a drag of 100 moves the content by only 35.
        var step = pointer.Delta[(int)Axis] * Sign * (Overscroll == 0 ? 1 : OverscrollResistance);
        _draggedThisFrame += step;
        Offset += step;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _dragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        var notches = Axis == Axis.Vertical ? -pointer.Delta.Y : pointer.Delta.X - pointer.Delta.Y;
        _velocity = 0;
        // The destination is clamped, not the step: at offset 100 with a maximum of 200, one notch
        // leaves 100 to go instead of 180. Quick notches add up.
        _wheelLeft = Math.Clamp(Offset + _wheelLeft + (notches * WheelStep), 0, MaxOffset) - Offset;
    }

    public virtual void Update()
    {
        var seconds = Clock.DeltaTime;
        // The share of a remaining distance to cover in this frame, about 0.23 at 60 frames a
        // second; the exponential keeps the pace alike at other rates.
        var pull = 1 - MathF.Exp(-Spring * seconds);
        if (_dragging && seconds > 0)
        {
            // Blending towards the frame's speed keeps one jerky frame from deciding the fling.
            _velocity = float.Lerp(_velocity, _draggedThisFrame / seconds, pull);
        }
        else if (_wheelLeft != 0)
        {
            var step = Approach(_wheelLeft, pull);
            _wheelLeft -= step;
            Offset += step;
        }
        else
        {
            Coast(seconds, pull);
        }

        _draggedThisFrame = 0;
    }

    protected override void OnAttach() => Node.ClipsChildren = true;

    protected override void OnDisable()
    {
        _dragging = false;
        StopMovement();
    }

    /// <summary>
    /// Under one unit the whole distance is taken, so that motion ends exactly and _wheelLeft
    /// reaches 0, which lets Update coast again.
    /// </summary>
    private static float Approach(float distance, float pull) => MathF.Abs(distance) < 1 ? distance : distance * pull;

    private void Coast(float seconds, float pull)
    {
        var overscroll = Overscroll;
        // Speed dies much faster beyond an end, at a rate of 32 instead of 2.6.
        _velocity *= MathF.Exp(-(overscroll == 0 ? Friction : Spring * 2) * seconds);
        if (MathF.Abs(_velocity) < RestSpeed)
        {
            _velocity = 0;
        }

        Offset += (_velocity * seconds) - Approach(overscroll, pull);
    }
}
