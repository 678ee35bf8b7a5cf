/*
 * Checks how nodes are placed, woken, loaded, scripted and animated. The tests put nodes on the
 * static Stage, advance it through _stage with Step or Wait, and then read what has changed. xUnit
 * builds a new instance for each test and disposes it afterwards, so a test starts with a stage of
 * its own. Probe is the component whose recorded callbacks show the order of a node's life.
 */
using System.Collections;

namespace Campfire.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnchorsPlaceAndSizeAChildWithinItsParent()
    {
        var docked = new Node().Sized(100, 40).Dock(Anchor.TopRight, -10, -20);
        var stretched = new Node().Stretch(new Insets(10, 20, 30, 40)).With(docked);
        Stage.Add(new Node().Sized(400, 200).At(Anchor.BottomLeft, 500, 300).With(stretched));

        // The parent is centred on (500, 300) and spans 300 to 700 by 200 to 400, with y pointing
        // up. The insets take 10 from the left, 20 from the top, 30 from the right and 40 from the
        // bottom.
        Assert.Equal(new Rect(new(310, 240), new(670, 380)), stretched.WorldRect);
        // Docking joins the child's own top right corner to the parent's: the right edge is 670 -
        // 10 = 660 and the top edge 380 - 20 = 360.
        Assert.Equal(new Rect(new(560, 320), new(660, 360)), docked.WorldRect);
    }

    [Fact]
    public void AWorldPositionHoldsUnderATurnedAndScaledParent()
    {
        var child = new Node().Dock(Anchor.TopLeft);
        Stage.Add(new Node().Sized(300, 100).Scaled(2).Rotated(30).With(child));

        child.Position = new Vector2(123, 456);
        // Position now has to be worked out from a different parent, so an error in either
        // conversion would show as a shift.
        child.SetParent(Stage.Root, keepWorldPosition: true);

        Assert.InRange(Vector2.Distance(new Vector2(123, 456), child.Position), 0, 0.01f);
    }

    [Fact]
    public void AComponentWakesOnceAndTicksOnlyWhileItRuns()
    {
        var probe = new Probe();
        var parent = new Node().With(new Node().Having(probe));
        // The parent is not on the stage yet, so this frame must leave no call behind.
        _stage.Step();
        Stage.Add(parent);
        parent.SetActive(false);
        parent.SetActive(true);
        _stage.Step();
        parent.Destroy();
        _stage.Step();

        Assert.Equal(["awake", "enable", "disable", "enable", "update", "disable", "destroy"], probe.Calls);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        var later = new Probe();
        Stage.Add(new Node().Having(new Probe { Fails = true }).Having(later));

        _stage.Step();

        _stage.ExpectError("broken");
        Assert.Contains("update", later.Calls);
    }

    [Fact]
    public void ASceneLoadWaitsForActivationAndSparesKeptNodes()
    {
        Scenes.Define(() => Stage.Add(new Node("First")), () => Stage.Add(new Node("Second")));
        Scenes.Load(0);
        // The higher order keeps Top behind Second, although Second is added later.
        Scenes.Keep(Stage.Add(new Node("Top"), order: 1));

        var load = Scenes.LoadAsync(1);
        load.AllowActivation = false;
        _stage.Step(5);
        Assert.NotNull(Stage.Find("First"));
        load.AllowActivation = true;
        _stage.Step();

        Assert.True(load.IsDone);
        Assert.Equal(["Second", "Top"], Stage.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void ARoutineWaitsForWhatItYieldsAndEndsWithItsOwner()
    {
        var owner = Stage.Add(new Node());
        var reply = new TaskCompletionSource();
        var reached = 0;
        IEnumerator Inner()
        {
            reached = 1;
            yield return 0.5f;
        }

        IEnumerator Steps()
        {
            yield return Inner();
            reached = 2;
            yield return reply.Task;
            reached = 3;
            yield return null;
            reached = 4;
        }

        Routine.Start(owner, Steps());
        // Inner holds Steps back for 0.5 seconds: 0.4 is too early, and the 1.4 reached by the
        // next wait is past it.
        _stage.Wait(0.4f);
        Assert.Equal(1, reached);
        _stage.Wait(1);
        Assert.Equal(2, reached);
        reply.SetResult();
        _stage.Step();
        // Steps is now suspended at its yield of null; while its owner is inactive it must not go
        // on to 4.
        owner.SetActive(false);
        _stage.Step(3);
        Assert.Equal(3, reached);
    }

    [Fact]
    public void AwaitedWorkResumesInsideAFrame()
    {
        // This option keeps SetResult from running the rest of ResumeFrame inline, so the check
        // before the step shows that the work waits for the frame.
        var reply = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        async Task<long> ResumeFrame()
        {
            await reply.Task;
            return Clock.FrameCount;
        }

        var resumed = ResumeFrame();
        reply.SetResult();
        Assert.False(resumed.IsCompleted);
        _stage.Step();

        Assert.True(resumed.IsCompletedSuccessfully);
    }

    [Fact]
    public void TweensEndExactlyCompleteOnceAndCanBeKilled()
    {
        var (moved, killed, completions) = (Stage.Add(new Node()), Stage.Add(new Node()), 0);
        moved.TweenAnchoredPosition(new Vector2(100, 0), 0.5f).SetDelay(0.5f).OnComplete(() => completions++);
        killed.TweenAlpha(0, 1).SetEase(Ease.Linear).OnComplete(() => completions++);

        // This is still within the 0.5 second delay of the move, and it brings the linear fade
        // from 1 to about 0.55, where the kill must leave it.
        _stage.Wait(0.45f);
        Assert.Equal(0, moved.AnchoredPosition.X);
        killed.KillTweens();
        _stage.Wait(2);

        Assert.Equal((100, 1), (moved.AnchoredPosition.X, completions));
        Assert.InRange(killed.Alpha, 0.5f, 0.6f);
    }

    private sealed class Probe : Component, IUpdatable
    {
        public List<string> Calls { get; } = [];

        public bool Fails { get; init; }

        /// <summary>
        /// The throw happens before Add is called, so a failing probe records no update.
        /// </summary>
        public void Update() => Calls.Add(Fails ? throw new InvalidOperationException("broken") : "update");

        protected override void OnAwake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
