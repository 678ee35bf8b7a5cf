/*
 * Sums up the results of a soak for a reader at the console. Write prints one line of outcomes per
 * kind of trial, adds what the monkey reached through WriteReach, then lists the failures with a
 * command to replay each, and ends with the verdict. It only reads the results, so they should be
 * complete by then.
 */
namespace Campfire.Tools;

/// <summary>Tells what was tried, which panels the monkey never saw, and how to replay each failure.</summary>
public sealed class SoakReport(IReadOnlyList<TrialResult> results, int stint)
{
    private const int FaultLines = 6;

    /// <summary>Prints everything, with the verdict last. False when a seed failed.</summary>
    public bool Write(TextWriter output)
    {
        foreach (var trial in results.GroupBy(result => result.Trial).OrderBy(trial => trial.Key))
        {
            // Seeds without an outcome count as FAILED. Ordinal order puts capitals first, as in
            // "1 FAILED, 2 from Fox".
            var outcomes = trial.CountBy(result => result.Outcome ?? "FAILED")
                .OrderBy(count => count.Key, StringComparer.Ordinal).Select(count => $"{count.Value} {count.Key}");
            output.WriteLine($"{trial.Key}, {trial.Count()} seeds: {string.Join(", ", outcomes)}");
            if (trial.Key == Trial.Monkey)
            {
                WriteReach([.. trial], output);
            }
        }

        // Sorting by seed before grouping makes the first of each group its lowest seed, which is
        // the one offered for replay.
        var failures = results.Where(result => result.Fault is not null).OrderBy(result => result.Seed).ToList();
        // Only the first lines of a fault are compared, so faults that differ further down count
        // as one.
        foreach (var alike in failures.GroupBy(result => (result.Trial, string.Join('\n', result.Fault!.Split('\n').Take(FaultLines)))))
        {
            var (trial, fault) = alike.Key;
            var length = trial == Trial.Monkey ? $" --stint {stint}" : "";
            output.WriteLine($"\n{alike.Count()} × {fault}\n  ./dev soak --replay {trial} --seed {alike.First().Seed}{length}");
        }

        output.WriteLine(failures.Count == 0
            ? $"Nothing broke in {results.Count} seeds."
            : $"{failures.Count} of {results.Count} seeds broke.");
        return failures.Count == 0;
    }

    private static void WriteReach(List<TrialResult> stints, TextWriter output)
    {
        // Views is a set in each result, so a name counts once per seed, however often it was
        // open.
        var seen = stints.SelectMany(result => result.Views).CountBy(name => name).ToDictionary();
        // Reflection finds the concrete views, so a new one shows up as never reached without
        // being registered here.
        var views = typeof(GameBoot).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIBase)) && !type.IsAbstract)
            .Select(type => type.Name).Order(StringComparer.Ordinal).ToList();
        var panels = views.Where(name => name.Contains("Panel", StringComparison.Ordinal) && seen.ContainsKey(name));
        output.WriteLine($"  {stints.Sum(result => result.Actions)} actions, {stints.Sum(result => result.Restarts)} restarts, "
            + $"{stints.Sum(result => result.Nights)} nights, "
            + $"at most {stints.Max(result => result.MostNodes)} live nodes, {views.Count(seen.ContainsKey)} of {views.Count} views");
        output.WriteLine($"  Panels reached (in how many seeds): {string.Join(", ", panels.Select(name => $"{name} {seen[name]}"))}");
        output.WriteLine($"  Views never reached: {string.Join(", ", views.Except(seen.Keys))}");
    }
}
