/*
 * Receives wheel turns, in the event's Delta, without any press.
 */
namespace Campfire.Engine;

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
