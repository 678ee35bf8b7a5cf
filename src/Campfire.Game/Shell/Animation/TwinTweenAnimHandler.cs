namespace Campfire.Game;

/// <summary>
/// Two prepared tweens of one length, such as a way in and a way out. One that is on no node yet joins the handler's.
/// </summary>
public sealed class TwinTweenAnimHandler(TweenAnimation tweenA, TweenAnimation tweenB) : Component
{
    private readonly TweenAnimation _tweenA = tweenA;
    private readonly TweenAnimation _tweenB = tweenB;

    public void PlayA() => Play(_tweenA, _tweenB);

    public void PlayB() => Play(_tweenB, _tweenA);

    public void SetDuration(float duration) => _tweenA.Duration = _tweenB.Duration = duration;

    protected override void OnAttach()
    {
        foreach (var tween in new[] { _tweenA, _tweenB }.Where(tween => tween.Node is null))
        {
            Node.Add(tween);
        }
    }

    private static void Play(TweenAnimation tween, TweenAnimation twin)
    {
        // Two tweens of one node would fight over it.
        if (twin.Node == tween.Node)
        {
            twin.Stop();
        }

        tween.Play();
    }
}
