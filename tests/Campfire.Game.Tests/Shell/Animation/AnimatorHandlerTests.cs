/*
 * Runs animation clips on a bare stage and checks where nodes end up, which actions are called and
 * how clips react to frozen time and game speed. Time passes only through TestStage.Wait, so the
 * positions and the order of events follow from the seconds waited. Add builds the node and
 * handler for the clip tests, while the last test drives a pair of fades directly.
 */
namespace Campfire.Game.Tests;

public sealed class AnimatorHandlerTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AShakenCardComesBackToItsPlaceEvenWhenInterrupted()
    {
        var card = Add(Clips.ForCard());
        var place = card.Node.LocalToWorld;

        card.Play(0, Clips.Shake);
        _stage.Wait(0.07f);
        Assert.NotEqual(place, card.Node.LocalToWorld);
        // The second shake begins while the card is displaced. Were that spot taken as its place,
        // the card would end up beside where it started.
        card.Play(0, Clips.Shake);
        _stage.Wait(1);
        Assert.Equal(place, card.Node.LocalToWorld);

        card.Play(0.5f, Clips.Shake);
        card.Play(0, "");
        // No wait comes before this check, so the empty name has to put the card back before Play
        // returns.
        Assert.Equal(place, card.Node.LocalToWorld);
    }

    [Fact]
    public void EachActionRunsOncePerPassTheLastAddedFirst()
    {
        var (handler, heard) = (Add(AnimationClip.Of("loop", 1, loop: true)), new List<string>());
        handler.AddAnimationEvent(AnimatorEventType.OnStart, () => heard.Add("start"));
        handler.AddAnimationEvent(0.5f, () => heard.Add("a"), "loop");
        handler.AddAnimationEvent(0.5f, () => heard.Add("b"), "loop");
        handler.AddAnimationEvent(AnimatorEventType.OnEnd, () => heard.Add("end"));
        handler.AddAnimationEvent(0.5f, () => heard.Add("never"), "missing");

        handler.Play(0);
        // At 0 s comes start, at 0.5 s b and a, at 1 s end and the start of the next pass. The
        // events are removed at 1.2 s, before the second pass reaches 0.5 s.
        _stage.Wait(1.2f);
        handler.RemoveAllEvents();
        _stage.Wait(1);

        Assert.Equal("start b a end start", string.Join(' ', heard));
        Assert.Equal((1, 0), (handler.GetAnimationTime(""), handler.GetAnimationTime("missing")));
    }

    [Fact]
    public void OnlyRegisteredClipsStopWithFrozenTime()
    {
        var (free, registered) = (Add(Clips.ForPopularityBubble()), Add(Clips.ForPopularityBubble()));
        // Init is what registers a handler; the free one skips it and so ignores both the freeze
        // and the speed.
        registered.Init();
        free.Play(0, Clips.Idle);
        registered.Play(0, Clips.Idle);
        var start = free.Node.Position;

        EventManager.SendEvent(CoreEventConstant.OnTimeFrozenOrNot, true);
        AnimatorManager.Instance.OnGameSpeedMultiChanged(2);
        _stage.Wait(0.5f);
        Assert.NotEqual(start, free.Node.Position);
        Assert.Equal(start, registered.Node.Position);

        // At double speed it has caught up after the same time again.
        EventManager.SendEvent(CoreEventConstant.OnTimeFrozenOrNot, false);
        _stage.Wait(0.5f);
        // The free clip has run 0.5 s twice at normal speed, the registered one 0.5 s at double
        // speed, so both stand at 1 s.
        Assert.Equal(free.Node.Position.Y, registered.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void TheWayOutTakesOverFromAnUnfinishedWayIn()
    {
        var twin = new TwinTweenAnimHandler(TweenAnimation.Fade(0, 1, 9), TweenAnimation.Fade(1, 0, 9));
        var node = Stage.Add(new Node().Having(twin));
        // Replaces the 9 seconds of both fades; with those, the alpha would hardly have moved at
        // the checks below.
        twin.SetDuration(0.5f);

        twin.PlayB();
        _stage.Wait(0.1f);
        twin.PlayA();
        _stage.Wait(0.1f);
        // A fifth of the 0.5 s has passed since PlayA. An even fade from 0 would stand at 0.2, so
        // the range expects an eased one that starts at 0, not where B had got to.
        Assert.InRange(node.Alpha, 0.3f, 0.4f);
        _stage.Wait(0.5f);
        Assert.Equal(1, node.Alpha);
    }

    private static AnimatorHandler Add(params AnimationClip[] clips) =>
        Stage.Add(new Node().At(30, 40)).Add(new AnimatorHandler(clips));
}
