/*
 * Drives ProbeScene in a real window with mouse and keys, and judges it by its log, its pixels,
 * its recorded sound and its exit code. OpenProbe returns only once the untapped button is
 * painted, so a test begins with a scene that is ready for input. The probe is another process, so
 * steps are ordered by waiting for a log line or a colour.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Campfire.Desktop.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// X11 reports the wheel as mouse buttons; a click of button 4 is one notch up, which the scene
    /// logs as "wheel 1".
    /// </summary>
    private const int WheelUp = 4;

    [WindowFact]
    public void AClickIsSeenAndHeardAndAFailingListenerDoesNotEndTheGame()
    {
        // SDL's disk driver writes the mixed sound to this file in place of a sound card, so the
        // test can read what would be heard.
        var recording = Path.GetTempFileName();
        using var window = OpenProbe([], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        Assert.Equal(new SKSizeI(360, 720), window.Bounds.Size);
        Assert.Equal("篝火直播间", window.Do("getwindowname {0}"));
        window.Process.WaitForLog("Audio: disk");

        window.Click(ProbeScene.ButtonAt);

        window.WaitForColour(ProbeScene.ButtonAt, ProbeScene.Tapped);
        // The listener throws last, after it has recoloured the button and started the sound; the
        // exit code of 0 below shows that the game outlived it.
        window.Process.WaitForLog("a listener failed");
        window.Process.WaitUntil(() =>
            MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Any(sample => sample > 0.1f));
        Assert.Equal(0, window.Process.Quit());
        File.Delete(recording);
    }

    [WindowFact]
    public void TheWheelTypingAndTheClipboardReachTheScene()
    {
        using var window = OpenProbe([]);
        window.Click(ProbeScene.IconAt, WheelUp);
        window.Process.WaitForLog("wheel 1");

        window.Click(ProbeScene.FieldAt);
        window.Do("key Return");
        window.Process.WaitForLog("submitted <>");
        // Typing gives "fixe"; Left and BackSpace take out the x, and r makes it "fire".
        // Shift+Home selects the word for copying, and End drops the selection so that the space
        // and the paste add to the text rather than replace it.
        window.Do("key f i x e Left BackSpace r End shift+Home ctrl+c End space ctrl+v Return");

        window.Process.WaitForLog("submitted <fire fire>");
    }

    [WindowFact]
    public void BothRenderersDrawTheSameSceneAfterAResizeAndStillHitTheButton()
    {
        var (cpu, gl) = (ResizeAndCapture("cpu"), ResizeAndCapture("gl"));

        Assert.True(cpu.Distinct().Count() > 200, "The scene is missing.");
        // A pixel counts as different when its three channels together are off by more than 24,
        // and one in a thousand may be: 702 of the 702,000 in a 900 by 780 window.
        Assert.InRange(cpu.Zip(gl, Difference).Count(difference => difference > 24), 0, cpu.Length / 1000);

        static int Difference(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }

    [WindowFact]
    public void AnIdleWindowAllocatesNothingAndAHiddenOneSleepsUntilItIsShownOrEnded()
    {
        using var window = OpenProbe([]);
        window.Process.WaitForLog("idle frames allocated");
        Assert.Contains("idle frames allocated 0 bytes", window.Process.Log);
        Assert.Contains("running silent", window.Process.Log);

        window.Do("windowunmap {0}");
        window.Process.WaitForLog("Minimised");
        window.Do("windowmap {0}");
        // Looks only at the log after the first "Minimised", so that an earlier "woke" can't pass
        // for this one.
        window.Process.WaitUntil(() => window.Process.Log.Split("Minimised")[1].Contains("woke"));
        window.WaitForColour(ProbeScene.ButtonAt, ProbeScene.Untapped);

        window.Do("windowunmap {0}");
        // Three pieces mean that the word has been logged twice, so the window is hidden again
        // when it is told to quit.
        window.Process.WaitUntil(() => window.Process.Log.Split("Minimised").Length == 3);
        Assert.Equal(0, window.Process.Quit());
    }

    private static RealWindow OpenProbe(string[] arguments, params (string, string)[] environment)
    {
        var window = new RealWindow(GameProcess.Probe, arguments, environment);
        try
        {
            window.WaitForColour(ProbeScene.ButtonAt, ProbeScene.Untapped);
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    private static SKColor[] ResizeAndCapture(string renderer)
    {
        using var window = OpenProbe(["--renderer", renderer]);
        window.Process.WaitForLog($"renderer {renderer}");
        window.Do("windowmove {0} 0 0 windowsize --sync {0} 900 780");
        window.WaitForColour(ProbeScene.ButtonAt, ProbeScene.Untapped);

        // Pictures are stretched while their size changes, and painted anew a few frames after it rests.
        window.Click(ProbeScene.ButtonAt);
        window.WaitForColour(ProbeScene.ButtonAt, ProbeScene.Tapped);
        // The scene logs this a second after the click, which leaves time for the stretched
        // pictures to be repainted before the capture.
        window.Process.WaitForLog("at rest");
        return window.Capture();
    }
}
