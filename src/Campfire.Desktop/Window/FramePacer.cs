namespace Campfire.Desktop;

/// <summary>Spaces frames at a rate, and notices when the machine was away between two of them.</summary>
public sealed class FramePacer(TimeProvider time)
{
    private const int UsualFrameRate = 60;
    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(5);

    private long _frameStart = time.GetTimestamp();
    private long _due = time.GetTimestamp();
    private DateTimeOffset _wallTime = time.GetUtcNow();

    /// <summary>The time since the previous frame began, and whether the machine slept meanwhile.</summary>
    public (float Seconds, bool WasAway) BeginFrame()
    {
        // Only the wall clock runs on while the machine sleeps.
        var (now, wallTime) = (time.GetTimestamp(), time.GetUtcNow());
        var frame = ((float)time.GetElapsedTime(_frameStart, now).TotalSeconds, wallTime - _wallTime > ShortestAbsence);
        (_frameStart, _wallTime) = (now, wallTime);
        return frame;
    }

    /// <summary>How long to rest before the next frame. Oversleeping is made up for; a slow frame is not.</summary>
    public TimeSpan EndFrame(int frameRate)
    {
        var now = time.GetTimestamp();
        _due = Math.Max(now, _due + (time.TimestampFrequency / (frameRate > 0 ? frameRate : UsualFrameRate)));
        return time.GetElapsedTime(now, _due);
    }
}
