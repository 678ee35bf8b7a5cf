namespace Campfire.Engine;

/// <summary>Frame time, in seconds, and the device's wall clock.</summary>
public static class Clock
{
    /// <summary>The length of one fixed step.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A longer gap between two frames counts as this much, so a pause never becomes one huge frame.</summary>
    public const float MaxDeltaTime = 0.1f;

    static Clock() => StaticState.OnReset(() =>
    {
        Device = TimeProvider.System;
        (DeltaTime, Time, FrameCount) = (0, 0, 0);
    });

    public static TimeProvider Device { get; set; } = TimeProvider.System;

    public static float DeltaTime { get; private set; }

    /// <summary>The sum of all frame times so far.</summary>
    public static double Time { get; private set; }

    public static long FrameCount { get; private set; }

    internal static void Advance(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0, MaxDeltaTime);
        Time += DeltaTime;
        FrameCount++;
        AudioMixer.Advance(DeltaTime);
    }
}
