/*
 * Names the curves that Easing.Apply computes; Linear takes its fallback arm.
 */
namespace Campfire.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
}
