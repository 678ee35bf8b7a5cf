namespace Campfire.Engine;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press has ended: by release anywhere, or because it became a drag of something above.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>Follows <see cref="OnPointerUp"/> when the release was over this handler.</summary>
    void OnClick(PointerEvent pointer)
    {
    }
}
