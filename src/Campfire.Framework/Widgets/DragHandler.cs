/*
 * Keeps one callback for each step of a drag and passes it the pointer event when the step arrives
 * through IDragHandler.
 */
namespace Campfire.Framework;

/// <summary>Hands the three steps of a drag to one listener each.</summary>
public sealed class DragHandler : Component, IDragHandler
{
    private Action<PointerEvent>? eventOnBeginDrag;
    private Action<PointerEvent>? eventOnDrag;
    private Action<PointerEvent>? eventOnEndDrag;

    /// <summary>
    /// Assigns rather than adds, so a later listener replaces the earlier one.
    /// </summary>
    public void AddDragBeginListener(Action<PointerEvent> e) => eventOnBeginDrag = e;

    public void AddDragListener(Action<PointerEvent> e) => eventOnDrag = e;

    public void AddDragEndListener(Action<PointerEvent> e) => eventOnEndDrag = e;

    /// <summary>
    /// Steps that arrive after this, even within a drag under way, do nothing.
    /// </summary>
    public void RemoveAllListeners() => eventOnBeginDrag = eventOnDrag = eventOnEndDrag = null;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => eventOnBeginDrag?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => eventOnDrag?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => eventOnEndDrag?.Invoke(pointer);
}
