/*
 * Tells AnimatorHandler.AddAnimationEvent to place a callback at time 0 or at the clip's length.
 */
namespace Campfire.Game;

public enum AnimatorEventType
{
    OnStart = 0,
    OnEnd = 1,
}
