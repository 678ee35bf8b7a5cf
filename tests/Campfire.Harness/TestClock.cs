namespace Campfire.Harness;

/// <summary>A wall clock and a monotonic clock that move only when told.</summary>
public sealed class TestClock : TimeProvider
{
    private long _elapsedTicks;

    /// <summary>Starts at noon in UTC+8, far from any day's edge. Setting it turns the wall clock only, as a player may.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 4, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => _elapsedTicks;

    /// <summary>Lets time pass, on both clocks.</summary>
    public void Advance(TimeSpan span)
    {
        Now += span;
        _elapsedTicks += span.Ticks;
    }
}
