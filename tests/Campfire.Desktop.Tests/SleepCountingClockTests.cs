using System.Diagnostics;

namespace Campfire.Desktop.Tests;

public sealed class SleepCountingClockTests
{
    [Fact]
    public void OnLinuxTheClockThatCountsASuspendKeepsStepWithTheMonotonicOne()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var clock = Assert.IsType<SleepCountingClock>(SleepCountingClock.ForThisSystem);
        var (started, monotonic) = (clock.GetTimestamp(), Stopwatch.GetTimestamp());
        Thread.Sleep(200);
        var (counted, elapsed) = (clock.GetElapsedTime(started), Stopwatch.GetElapsedTime(monotonic));

        // Time since boot, suspends included, is never less than the time since boot without them, read before it.
        var withoutSuspends = Stopwatch.GetTimestamp() * (clock.TimestampFrequency / Stopwatch.Frequency);
        Assert.True(clock.GetTimestamp() >= withoutSuspends);
        Assert.InRange((counted - elapsed).Duration().TotalMilliseconds, 0, 100);
    }
}
