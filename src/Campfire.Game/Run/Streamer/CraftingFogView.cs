/*
 * Shows a burst of smoke and stars at a world position and closes itself after
 * CommonConstant.RoleCraftTime. Build sets up the motion as self-playing animations, while OnOpen
 * places the node and starts the countdown.
 */
namespace Campfire.Game;

/// <summary>The dust that a craft kicks up. Arguments: its world position.</summary>
public sealed class CraftingFogView : UIBase
{
    private const int PuffCount = 7;

    private float timer;

    public override void OnOpen(object?[] args)
    {
        // The argument must be boxed as a Vector2; a boxed Vector3 would fail this cast.
        Node.Position = (Vector2)args[0]!;
        timer = CommonConstant.RoleCraftTime;
        RunEveryFrame(CountDown);
    }

    protected override Node Build() => Kit.Group(
        Kit.Group(Enumerable.Range(0, PuffCount).Select(Puff))
            .With(Kit.Picture(PathConstant.ParticlePath, "smoke"), Star(-70, 60, 0.24f), Star(80, 40, 0.31f), Star(20, -70, 0.27f))
            .Having(TweenAnimation.Grow(0.3f, 1, 0.15f).Auto(Ease.OutBack)));

    /// <summary>The puffs stand in a ring and churn, each at its own pace.</summary>
    private static Node Puff(int index)
    {
        // Puff 0 points to (1, 0) and swings between x = 45 and x = 78; the others follow at steps
        // of a seventh of a turn. The factor 0.75 flattens the ring, and the seconds cycle through
        // 0.11, 0.15 and 0.19.
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / PuffCount);
        var outward = new Vector2(cos, sin * 0.75f);
        return Kit.Picture(PathConstant.ParticlePath, "smoke").Having(
            TweenAnimation.Move(outward * 45, outward * 78, 0.11f + (index % 3 * 0.04f)).Auto(Ease.InOutSine, TweenLoop.Yoyo));
    }

    /// <summary>
    /// The star given (-70, 60) flies from (-35, 30) to (-105, 90) in 0.24 seconds, then starts
    /// over.
    /// </summary>
    private static Node Star(float x, float y, float seconds) => Kit.Icon("star", 46).Having(
        TweenAnimation.Move(new Vector2(x, y) * 0.5f, new Vector2(x, y) * 1.5f, seconds).Auto(Ease.OutQuad, TweenLoop.Repeat));

    private void CountDown()
    {
        if ((timer -= Clock.DeltaTime) <= 0)
        {
            Close();
        }
    }
}
