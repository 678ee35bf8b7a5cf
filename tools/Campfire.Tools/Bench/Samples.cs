/*
 * Times an action and picks medians and percentiles out of samples, without ever averaging two of
 * them.
 */
using System.Diagnostics;

namespace Campfire.Tools;

internal static class Samples
{
    public static double Milliseconds(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>Between two samples, the higher one.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Whole-number division: four samples at 50 percent give index 2, the third smallest.
        // Needs at least one sample and a percentage below 100.
        return sorted[sorted.Count * percent / 100];
    }
}
