/*
 * Checks the pacer's arithmetic on a clock that moves only when a test sets it, so nothing really
 * sleeps. At 50 frames a second a frame has 20 ms, and EndFrame returns what is left of them to
 * rest.
 */
namespace Campfire.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly MachineClock _clock = new();

    [Fact]
    public void OversleepingIsMadeUpForButASlowFrameIsNot()
    {
        var pacer = new FramePacer(_clock);

        Assert.Equal(15, RestAfter(5));
        // The 15 ms rest ran 3 ms over and is made up for: 20 - 5 - 3 = 12.
        Assert.Equal(12, RestAfter(15 + 3 + 5));
        // A frame of 500 ms leaves no rest, and its delay is not carried into the next, which gets
        // its full 15 ms again.
        Assert.Equal(0, RestAfter(500));
        Assert.Equal(15, RestAfter(5));

        double RestAfter(int milliseconds)
        {
            _clock.Milliseconds += milliseconds;
            return pacer.EndFrame(frameRate: 50).TotalMilliseconds;
        }
    }

    [Fact]
    public void SleepIsNoticedOnceAlthoughOnlyTheWallClockRanOn()
    {
        var pacer = new FramePacer(_clock);
        (_clock.Milliseconds, _clock.Slept) = (20, TimeSpan.FromHours(1));

        // The timestamp moved 20 ms and the wall clock an hour more; the frame time follows the
        // timestamp, and the gap is reported as sleep.
        Assert.Equal((0.02f, true), pacer.BeginFrame());
        Assert.Equal((0, false), pacer.BeginFrame());
    }

    private sealed class MachineClock : TimeProvider
    {
        public long Milliseconds { get; set; }

        public TimeSpan Slept { get; set; }

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeMilliseconds(Milliseconds) + Slept;
    }
}
