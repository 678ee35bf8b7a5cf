/*
 * Checks the order, timing and failure rules of the frame loop. Actions go in through AddUpdater
 * and timers through the Create methods; Game.Step then runs frames, and the notes show what ran
 * and in what order. Tests give the frame length where seconds matter and count plain frames
 * elsewhere.
 */
using Kind = Campfire.Framework.GameUpdateManager.GameUpdaterTyper;

namespace Campfire.Framework.Tests;

public sealed class GameUpdateManagerTests : StageTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrderAndEachListBackwards()
    {
        Loop.AddUpdater(Noting("late"), Kind.LateFrame);
        Loop.AddUpdater(Noting("routine"), Kind.RoutineTick);
        Loop.AddUpdater(Noting("affected"), affectedByTime: true);
        Loop.AddUpdater(Noting("a"));
        Loop.AddUpdater(Noting("b"));
        Loop.AddUpdater(Noting("physics"), Kind.PhysicsStep);
        Loop.CreateOneFrameTimeHandler(Noting("timer"));

        // A frame of exactly one fixed step makes the physics phase run once.
        Game.Step(frameSeconds: Clock.FixedDeltaTime);

        AssertNotes("physics b a affected routine timer late");
    }

    [Fact]
    public void AnActionThatRemovesAnEarlierOneRunsOnce()
    {
        var earlier = Noting("earlier");
        Loop.AddUpdater(earlier);
        Loop.AddUpdater(Noting("middle"));
        // The list is walked backwards, so removing index 0 from the action at index 2 moves that
        // action to index 1, where a plain loop would run it a second time.
        Loop.AddUpdater(Noting("remover") + (() => Loop.RemoveUpdater(earlier)));
        Game.Step();
        AssertNotes("remover middle");
    }

    [Fact]
    public void FrozenTimeHoldsOnlyWhatIsAffectedByIt()
    {
        Loop.CreateTimer(Stage.Root, 0.25f, Noting("affected"), affectedByTime: true);
        Loop.CreateTimer(0.25f, Noting("normal"));
        // Both timers stand at 0.2 of 0.25 seconds when the panel freezes time. The normal one
        // ends during the freeze; the affected one needs just one more frame after it.
        Game.Step(2, 0.1f);
        var freezer = Open<FreezingPanel>();
        Loop.AddUpdater(Noting("action"), affectedByTime: true);

        Game.Step(5, 0.1f);
        AssertNotes("normal");

        freezer.Close();
        Game.Step(1, 0.1f);
        AssertNotes("action affected");
    }

    [Fact]
    public void ATimerReportsProgressBeforeEachTickAndCompletesOnce()
    {
        var timer = Loop.CreateFrameTimer(10, Noting("done"), progress => Notes.Add($"{progress}"));
        Game.Step(2);
        timer.Pause(true);
        Game.Step(3);
        timer.Pause(false);
        // Of 10 frames, 0.85 is rounded down to 8, so 0.8 and 0.9 are still reported before the
        // end.
        timer.ChangeProgress(0.85f);
        Game.Step(5);
        AssertNotes("0 0.1 0.8 0.9 done");
    }

    [Fact]
    public void ATimerOfNoLengthRunsAtOnceAndAKilledOneNever()
    {
        // A timer in seconds with no length returns null, while a frame timer returns a finished
        // one; both have already called back.
        Assert.Null(Loop.CreateTimer(0, Noting("seconds")));
        Assert.False(Loop.CreateFrameTimer(0, Noting("frames")).IsPlaying);
        Loop.CreateFrameTimer(1, Noting("killed")).Kill();
        Game.Step(2);
        AssertNotes("seconds frames");
    }

    [Fact]
    public void AnInactiveOwnerGetsALastTickAndADestroyedOneNone()
    {
        var (hidden, destroyed) = (Stage.Add(new Node()), Stage.Add(new Node()));
        Loop.CreateFrameTimer(hidden, 3, Noting("done"), _ => Notes.Add("hidden"));
        Loop.CreateFrameTimer(destroyed, 1, Noting("done"), _ => Notes.Add("destroyed"));
        hidden.SetActive(false);
        destroyed.Destroy();
        Game.Step(5);
        // The hidden owner's timer reports once more but never completes.
        AssertNotes("hidden");
    }

    [Fact]
    public void AFailingTimerDoesNotStopLaterOnes()
    {
        Loop.CreateFrameTimer(1, Noting("survivor"));
        Loop.CreateFrameTimer(1, () => throw new InvalidOperationException("broken timer"));
        Game.Step(2);
        Game.ExpectError("broken timer");
        AssertNotes("survivor");
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        Loop.AddUpdater(() => { });
        // Lasts far longer than both waits, so a running timer is part of the measurement.
        Loop.CreateTimer(1000, null, _ => { });
        Open<ListPanel>(null, null).UpgradeData([.. Enumerable.Range(0, 100)]);
        AudioManager.Instance.PlayClick();
        // Lets one-time work such as first calls, growing buffers and the click sound finish
        // before counting.
        Game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
