/*
 * Follows one pointer and decides between click and drag. Both handlers are looked up once, where
 * the pointer went down, and stay the targets wherever it moves. Input calls Begin first, Move for
 * each move and End last; once a drag has begun, no click follows.
 */
namespace Campfire.Engine;

/// <summary>One pointer from going down to going up: a press that may become a click or a drag.</summary>
internal sealed class Press
{
    /// <summary>
    /// Measured straight from the start, in canvas units: a move by (15, 20) is 25 away and starts
    /// a drag, one by (12, 16) is 20 and does not.
    /// </summary>
    private const float DragThreshold = 24;

    private readonly Vector2 _start;
    private readonly IDragHandler? _draggable;
    private IPressHandler? _pressed;
    private bool _dragging;

    public Press(PointerEvent pointer)
    {
        Id = pointer.PointerId;
        Position = _start = pointer.Position;
        _pressed = Input.HandlerAt<IPressHandler>(Position);
        _draggable = Input.HandlerAt<IDragHandler>(Position);
    }

    public int Id { get; }

    public Vector2 Position { get; private set; }

    public void Begin()
    {
        if (Keyboard.Focus is { } field && field != _pressed)
        {
            Keyboard.Focus = null;
        }

        _pressed?.OnPointerDown(new PointerEvent(Id, Position));
    }

    public void Move(Vector2 position)
    {
        var pointer = new PointerEvent(Id, position, position - Position);
        Position = position;
        if (_draggable is not Component { IsRunning: true } dragged)
        {
            return;
        }

        if (!_dragging && Vector2.Distance(_start, position) >= DragThreshold)
        {
            _dragging = true;
            // A pressed handler on another node gets its up now, and clearing it keeps End from
            // sending a second. One on the dragged node itself stays pressed until End.
            if (_pressed is Component pressed && pressed.Node != dragged.Node)
            {
                _pressed.OnPointerUp(pointer);
                _pressed = null;
            }

            _draggable.OnBeginDrag(pointer);
        }

        if (_dragging)
        {
            _draggable.OnDrag(pointer);
        }
    }

    public void End(Vector2 position)
    {
        var pointer = new PointerEvent(Id, position);
        // Looked up before OnPointerUp, whose handler may change what lies under the pointer.
        var clicked = Input.HandlerAt<IPressHandler>(position) == _pressed;
        _pressed?.OnPointerUp(pointer);
        if (_dragging)
        {
            _draggable!.OnEndDrag(pointer);
        }
        else if (clicked && _pressed is Component { IsRunning: true })
        {
            _pressed.OnClick(pointer);
        }
    }
}
