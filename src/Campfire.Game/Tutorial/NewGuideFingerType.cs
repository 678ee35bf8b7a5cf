/*
 * Names the hand gestures; values index NewGuideFingerSingleView's list, so order matters.
 */
namespace Campfire.Game;

public enum NewGuideFingerType
{
    Click,
    Push,
    VerticalDrag,
    LeftDrag,
    LeftDownDrag,
}
