/*
 * Computes the curves by which Tween turns elapsed time into progress. Apply holds the formulas of
 * the ease-in curves and of OutElastic; the others go through Out or InOut, which call Apply again
 * with the matching ease-in.
 */
namespace Campfire.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps a share of the time, from 0 to 1, to a share of the way.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod)),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        _ => t,
    };

    /// <summary>
    /// Runs the ease-in backwards from the end: OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Each half is squeezed to half size and they meet at 0.5: InOutQuad gives 0.125 at 0.25 and
    /// 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(t * 2) / 2 : 0.5f + (Out(easeIn, (t * 2) - 1) / 2);
}
