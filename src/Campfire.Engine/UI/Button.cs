namespace Campfire.Engine;

/// <summary>Makes its node's rectangle answer a tap. It darkens while it is held or cannot be used.</summary>
public sealed class Button : Component, IPressHandler
{
    private const float PressedBrightness = 0.86f;
    private const float DisabledBrightness = 0.62f;

    private bool _pressed;

    public event Action? Clicked;

    /// <summary>The template's own listener, which <see cref="RemoveAllListeners"/> leaves in place.</summary>
    public Action? Wired { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button that is only a tappable area, such as a popup's background.</summary>
    public bool Darkens { get; set; } = true;

    public void RemoveAllListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _pressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _pressed = false;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            var listeners = Clicked;
            Wired?.Invoke();
            listeners?.Invoke();
        }
    }

    protected internal override void Arrange() =>
        Node.Brightness = !Darkens ? 1 : !Interactable ? DisabledBrightness : _pressed ? PressedBrightness : 1;

    protected override void OnDisable() => _pressed = false;
}
