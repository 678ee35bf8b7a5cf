/*
 * Drives a node-bound sound handler and a two-finger pinch handler through a test stage: the tests
 * feed in activations, touches and frame steps, then read the pitch or the summed change. Each
 * test opens its own stage and disposes of it on leaving.
 */
namespace Campfire.Game.Tests;

public sealed class SmallBehaviourTests
{
    [Fact]
    public void ASoundPlaysAtAVariedPitchWhileItsNodeShows()
    {
        using var stage = new TestStage();
        var source = new AudioSource { Clip = AudioClip.FromSamples("hum", new float[100]) };
        var node = Stage.Add(new Node().Having(new AudioHandler { _audio = source }));
        var firstPitch = source.Pitch;
        node.SetActive(false);
        Assert.False(source.IsPlaying);

        node.SetActive(true);
        Assert.True(source.IsPlaying);
        Assert.NotEqual(firstPitch, source.Pitch);
        Assert.InRange(source.Pitch, 0.9f, 1.1f);
    }

    [Fact]
    public void FingersMovingApartReportANegativeChange()
    {
        using var stage = new TestStage();
        var (pinch, total) = (new ZoomTouchHandler(), 0f);
        pinch.onValueChangeDelta += change => total += change;
        App.MultiTouch = true;
        pinch.OnOpenIng();
        Input.ReportDown(new Vector2(100, 100), 0);
        Input.ReportDown(new Vector2(200, 100), 1);
        stage.Step(3);
        // The steps before this move let the handler take in the starting gap of 100. The gap then
        // grows to 200 and the reported changes add up to -5.
        Input.ReportMove(new Vector2(300, 100), 1);
        stage.Step(3);
        Input.ReportUp(new Vector2(300, 100), 1);
        stage.Step(3);

        Assert.Equal(-5, total, 0.001f);
        Assert.False(pinch.isDoubleTouching);
    }
}
