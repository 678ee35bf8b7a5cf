/*
 * Moves one coin through two stages timed by a single countdown: half a second of hovering at the
 * start, then a straight flight to the target, after which it closes itself.
 */
namespace Campfire.Game;

/// <summary>A coin that hovers, then flies to the counter. Arguments: the target and the start, as world positions.</summary>
public sealed class FlyingGoldView : UIBase
{
    private const float FloatSeconds = 0.5f;
    private const float MeanFlySeconds = 0.75f;
    private const float FlySpread = 0.2f;

    private Vector2 flyingToPos, startPos;
    private bool isFloating;
    private float elapsedTime, flyTime, timer;

    public override void OnOpen(object?[] args)
    {
        (isFloating, timer, flyingToPos) = (true, FloatSeconds, ((Vector3)args[0]!).XY());
        Node.Position = startPos = ((Vector3)args[1]!).XY();
        RunEveryFrame(OnFrame);
    }

    protected override Node Build() => Kit.Icon("coin", 80).Having(TweenAnimation.Grow(0.3f, 1, 0.25f).Auto(Ease.OutBack));

    private void OnFrame()
    {
        timer -= Clock.DeltaTime;
        if (!isFloating)
        {
            elapsedTime += Clock.DeltaTime;
            // The move comes before the check of the timer, so the last frame still puts the coin
            // on its target; the clamp stops it from overshooting.
            Node.Position = Vector2.Lerp(startPos, flyingToPos, Math.Clamp(elapsedTime / flyTime, 0, 1));
        }

        if (timer > 0)
        {
            return;
        }

        if (isFloating)
        {
            // Each coin flies for 0.55 to 0.95 seconds, so coins opened together arrive one after
            // another.
            timer = flyTime = MeanFlySeconds + Rng.Range(-FlySpread, FlySpread);
            (elapsedTime, isFloating) = (0, false);
        }
        else
        {
            Close();
        }
    }
}
