namespace Campfire.Engine;

/// <summary>
/// A component whose node stops the pointer. An event goes to the nearest handler of its kind at or above the node hit.
/// </summary>
public interface IPointerHandler;
