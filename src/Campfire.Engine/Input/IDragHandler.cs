/*
 * Receives a drag from Press, which follows OnBeginDrag with OnDrag for the same event.
 */
namespace Campfire.Engine;

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
