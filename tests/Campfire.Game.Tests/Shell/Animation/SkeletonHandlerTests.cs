/*
 * Plays a tiny hand-written rig through the skeleton handlers and checks which events and ends
 * they report, what they fall back to and what pose is left. The constructor starts idle as the
 * default animation, so the tests that use _handler begin with it running. Reported events and the
 * names of ended animations go into the same list, _heard, which therefore also shows their order.
 */
namespace Campfire.Game.Tests;

public sealed class SkeletonHandlerTests : IDisposable
{
    /// <summary>
    /// Idle lasts 1 s and moves nothing, while wave lasts 0.5 s and turns the root, so a root at
    /// rest shows that wave has left no trace.
    /// </summary>
    private static readonly SkeletonData Data = SkeletonReader.Read("dummy", """
        <rig>
          <bone name="root" at="0 0"/>
          <animation name="idle" seconds="1"/>
          <animation name="wave" seconds="0.5"><move bone="root" turn="30"/><event time="0.2" name="hello" int="3"/></animation>
        </rig>
        """);

    private readonly TestGame _game = TestGame.AtLogin();
    private readonly List<string> _heard = [];
    private readonly SkeletonGraphicHandler _handler =
        Stage.Add(new Node()).Add(new SkeletonGraphicHandler(new() { SkeletonData = Data }));

    public SkeletonHandlerTests() =>
        _handler.Init(
            "idle", new Dictionary<string, Action<SkeletonEvent>> { ["hello"] = e => _heard.Add($"hello{e.Int}") }, _heard.Add);

    private Pose RootPose => _handler.Renderer.Skeleton!.Bones[0].Pose;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AOneShotReportsItsEventsAndItsEndAndGivesWayToTheDefault()
    {
        _handler.SetSkeletonData(Data);
        _handler.PlayAnim("wave", forceReset: false, loop: false);
        _game.Wait(3);

        Assert.Equal(["hello3", "wave"], _heard);
        Assert.Equal(Pose.Rest, RootPose);
        var (name, time, length) = _handler.GetPlayingAnimInfo();
        Assert.Equal(("idle", 1), (name, length));
        // Wave takes 0.5 of the 3 seconds. The other 2.5 are two full idle loops and half of a
        // third.
        Assert.Equal(0.5f, time, 0.05f);
    }

    [Fact]
    public void ALoopEndsOnlyWhenItIsInterrupted()
    {
        _game.Wait(2.5f);
        // Without forceReset, asking for the animation that is already playing leaves it running,
        // so no end is reported. The two loop seams passed by now have not reported one either.
        _handler.PlayAnim("idle", forceReset: false, loop: true);
        Assert.Empty(_heard);

        _handler.PlayAnim("idle", forceReset: true, loop: true);
        Assert.Equal(["idle"], _heard);
        Assert.Equal(0, _handler.GetPlayingAnimInfo().curDur);
    }

    [Fact]
    public void AMissingAnimationIsReportedAndLeavesTheSetupPose()
    {
        // Wave goes first so that the missing name has a running animation to replace.
        _handler.PlayAnim("wave", forceReset: true, loop: true);
        _handler.PlayAnim("dance", forceReset: true, loop: true);

        _game.ExpectError("不存在动画切片：dance");
        Assert.Equal(("", 0, 0), _handler.GetPlayingAnimInfo());
        Assert.Equal(Pose.Rest, RootPose);
    }

    [Fact]
    public void TheEndOfFrozenTimeDoesNotUndoAHandlersOwnPause()
    {
        _handler.PauseAnim();
        // The end of frozen time is sent to a handler that paused itself. If it resumed, 0.3 s
        // would show below.
        EventManager.SendEvent(CoreEventConstant.OnTimeFrozenOrNot, false);
        _game.Wait(0.3f);
        Assert.Equal(0, _handler.GetPlayingAnimInfo().curDur);
    }

    [Fact]
    public void AWorldFigurePlaysItsDefaultOnceAndThenLoopsIt()
    {
        var world = Stage.Add(new Node()).Add(new SkeletonAnimationHandler(new() { SkeletonData = Data }));
        world.Init("wave", onAnimEnd: _heard.Add);
        _game.Wait(2);

        // Two seconds hold four passes of wave, yet one end is heard: the first pass is a
        // one-shot, and the loop after it reports no end.
        Assert.Equal(["wave"], _heard);
        Assert.True(world.IsPlayingAnim("wave"));
    }
}
