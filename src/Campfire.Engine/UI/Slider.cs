namespace Campfire.Engine;

/// <summary>A value from 0 up, picked by pressing or dragging along the node's width.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    private float _value;
    private bool _dragging;

    public event Action<float>? ValueChanged;

    /// <summary>The pointer has let go, with the value that it settled on; a drag sends it once, at its end.</summary>
    public event Action<float>? Released;

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Image? Fill { get; set; }

    /// <summary>A child that is moved along the width.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    public void SetValueWithoutNotify(float value) =>
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, 0, MathF.Max(0, MaxValue));

    public void RemoveAllListeners() => (ValueChanged, Released) = (null, null);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        // The end of a drag comes after this, and may still move the value.
        if (!_dragging)
        {
            Released?.Invoke(_value);
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        _dragging = true;
        Follow(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        Follow(pointer);
        _dragging = false;
        Released?.Invoke(_value);
    }

    protected internal override void Arrange()
    {
        var share = MaxValue > 0 ? Math.Clamp(_value / MaxValue, 0, 1) : 0;
        Fill?.FillAmount = share;
        Handle?.LocalPosition = Handle.LocalPosition.WithX(Node.Rect.Min.X + (Node.Width * share));
    }

    private void Follow(PointerEvent pointer) => Value = MaxValue * ((Node.ToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Width);
}
