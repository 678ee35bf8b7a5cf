namespace Campfire.Game;

/// <summary>
/// Hands a press anywhere in the highlight to the control that it frames. A neighbour that shows at the edge, or a drag
/// that scrolls the knapsack, could otherwise leave the script waiting for ever.
/// </summary>
internal sealed class GuideHole : Component, IPressHandler
{
    private IPressHandler? _target;

    /// <summary>Where the control stands, from the hole's centre: a hole kept inside the screen may stand off it.</summary>
    public Vector2 Aim { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Node.IgnoresPointer = true;
        _target = Input.HandlerAt<IPressHandler>(Node.Position + Aim);
        Node.IgnoresPointer = false;
        _target?.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => _target?.OnPointerUp(pointer);

    public void OnClick(PointerEvent pointer)
    {
        if (_target is Component { IsRunning: true })
        {
            _target.OnClick(pointer);
        }
    }
}
