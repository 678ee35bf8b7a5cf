using System.Runtime.InteropServices;

namespace Campfire.Desktop;

/// <summary>
/// The system's clock, but with a monotonic count that goes on while the machine sleeps, so that the online clock still
/// counts a night with the lid shut when no time server answers on waking. The runtime's own count stops during a
/// suspend on Linux and macOS; Windows' performance counter already goes on.
/// </summary>
public sealed partial class SleepCountingClock : TimeProvider
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    // The clocks that count a suspend: CLOCK_BOOTTIME on Linux, CLOCK_MONOTONIC on macOS.
    private static readonly int Counting = OperatingSystem.IsMacOS() ? 6 : 7;

    private SleepCountingClock() { }

    /// <summary>This clock where the system has one that counts a suspend, and otherwise the system's own.</summary>
    public static TimeProvider ForThisSystem
    {
        get
        {
            if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            {
                return System;
            }

            try
            {
                return Read() > 0 ? new SleepCountingClock() : System;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return System;
            }
        }
    }

    public override long TimestampFrequency => NanosecondsPerSecond;

    public override long GetTimestamp() => Read();

    private static long Read()
    {
        var result = OperatingSystem.IsMacOS() ? MacClockGetTime(Counting, out var now) : LinuxClockGetTime(Counting, out now);
        return result == 0 ? (now.Seconds * NanosecondsPerSecond) + now.Nanoseconds : -1;
    }

    [LibraryImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static partial int LinuxClockGetTime(int clock, out TimeSpec now);

    [LibraryImport("libSystem.dylib", EntryPoint = "clock_gettime")]
    private static partial int MacClockGetTime(int clock, out TimeSpec now);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }
}
