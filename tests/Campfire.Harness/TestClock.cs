namespace Campfire.Harness;

/// <summary>A wall clock that moves only when told.</summary>
public sealed class TestClock : TimeProvider
{
    /// <summary>Starts at noon in UTC+8, far from any day's edge.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 4, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}
