/*
 * Groups finished runs by strategy and turns them into printed tables and a list of pass or fail
 * limits. Write prints the tables, then evaluates Limits once for the list, the verdict and its
 * return value. Both draw on the same small helpers, which express rates on a scale of 0 to 100.
 * The limits need at least one Idle and one Sensible run, because Min and Max throw on an empty
 * sequence of numbers.
 */
namespace Campfire.Tools;

/// <summary>The figures of a batch of runs, and the limits that the balance has to keep.</summary>
public sealed class SimReport(IReadOnlyList<RunResult> runs)
{
    /// <summary>No limit is judged on fewer runs.</summary>
    public const int LeastSample = 300;

    /// <summary>
    /// Sets both the number of airdrop days printed and the number that a sensible win must have
    /// seen to count.
    /// </summary>
    private const int Airdrops = 3;

    private static readonly (Strategy Strategy, Way Way)[] Specialists =
        [(Strategy.Hunter, Way.Hunting), (Strategy.Fisher, Way.Fishing), (Strategy.Farmer, Way.Farming)];

    private static readonly Way[] Ways = Enum.GetValues<Way>();

    /// <summary>
    /// A lookup keeps its keys in the order first met, so the sorting makes the tables list
    /// strategies in enum order, whatever order the runs came in. A strategy without runs yields an
    /// empty sequence.
    /// </summary>
    private readonly ILookup<Strategy, RunResult> _runs =
        runs.OrderBy(run => run.Strategy).ThenBy(run => run.Seed).ToLookup(run => run.Strategy);

    private IEnumerable<RunResult> Sensible => _runs[Strategy.Sensible];

    /// <summary>
    /// A run joins one group for each card it chose, so the groups overlap. Sorting by position in
    /// Choices before grouping keeps the cards of one zone together in the table.
    /// </summary>
    private List<IGrouping<string, RunResult>> ByChoice =>
    [
        .. Sensible.SelectMany(run => run.Choices.Index().Select(choice => (Zone: choice.Index, Card: choice.Item, Run: run)))
            .OrderBy(entry => entry.Zone).GroupBy(entry => entry.Card, entry => entry.Run),
    ];

    /// <summary>Each limit, with what was measured and whether it holds.</summary>
    public IEnumerable<(string Text, bool Holds)> Limits()
    {
        // Going through the enum makes a strategy without runs count as 0. Each starting card
        // needs the full sample too: if a zone offers 5 cards, 300 runs for each take 1500
        // sensible runs.
        var smallest = Enum.GetValues<Strategy>().Select(strategy => _runs[strategy].Count())
            .Concat(ByChoice.Select(same => same.Count())).Min();
        yield return ($"smallest sample {smallest} ({LeastSample} or more)", smallest >= LeastSample);

        var idle = _runs[Strategy.Idle];
        // One idle run that ends otherwise, or outside these days, misses the limit; the text
        // shows only the extremes.
        yield return (
            $"doing nothing starves on days {idle.Min(run => run.Day)} to {idle.Max(run => run.Day)} (4 to 9)",
            idle.All(run => run is { Ending: EventType.GameOverStarve, Day: >= 4 and <= 9 }));
        yield return Limit("random play wins", Wins(_runs[Strategy.Random]), "under 2%", rate => rate < 2);
        yield return Limit(
            "sensible play reaches winter", Percent(Sensible, run => run.ReachedWinter), "85% or more", rate => rate >= 85);
        yield return Limit("sensible play wins", Wins(Sensible), "40 to 70%", rate => rate is >= 40 and <= 70);
        foreach (var (strategy, way) in Specialists)
        {
            yield return Limit($"{strategy} wins", Wins(_runs[strategy]), "25% or more", rate => rate >= 25);
            yield return Limit($"{strategy}'s calories from {way}", Share(_runs[strategy], way), "over 50%", share => share > 50);
        }

        var choiceRates = ByChoice.ConvertAll(Wins);
        // Win rates of 20% and 40% give 50, which just holds. If no choice ever wins, 0 / 0 is
        // NaN, which fails the comparison, so the limit counts as missed.
        var worstToBest = 100 * choiceRates.Min() / choiceRates.Max();
        yield return Limit("the worst starting choice against the best", worstToBest, "50% or more", ratio => ratio >= 50);

        // Measured among wins only; with no wins the rate is 0 and the limit is missed.
        var sawAll = Percent(Sensible.Where(run => run.IsWin), run => run.AirdropDays.Length >= Airdrops);
        yield return Limit("sensible wins with three airdrops", sawAll, "over 50%", rate => rate > 50);
        // Takes the highest rate of any strategy, so it is missed both when nobody gets to the
        // last day and when one strategy gets there too often.
        yield return Limit(
            "the best strategy reaches day 60", _runs.Max(same => Percent(same, run => run.ReachedLastDay)), "above 0, under 15%",
            rate => rate is > 0 and < 15);
    }

    /// <summary>Prints everything, with the verdict last. False when a limit is missed.</summary>
    public bool Write(TextWriter output)
    {
        output.WriteLine($"{"Strategy",-10} runs  winter     win  day 60  last day: 10% 50% 90%  endings");
        foreach (var same in _runs)
        {
            var endings = same.CountBy(run => run.Ending).OrderByDescending(ending => ending.Value)
                .Select(ending => $"{$"{ending.Key}".Replace("GameOver", "")} {ending.Value}");
            output.WriteLine($"{same.Key,-10}{Outcomes(same)}  {string.Join(", ", endings)}");
        }

        output.WriteLine("\nSensible play by starting choice");
        // Pads with the full-width space, which is as wide as a Chinese character, to keep the
        // columns aligned.
        ByChoice.ForEach(same => output.WriteLine($"{same.Key.PadRight(5, '　')}{Outcomes(same)}"));

        var wayNames = string.Concat(Ways.Select(way => $"{way,10}"));
        output.WriteLine($"\n{"To day 30",-10}calories{wayNames}  airdrops on day  crafts a winter day");
        foreach (var same in _runs.Where(same => same.Key != Strategy.Idle))
        {
            // Winter crafts are averaged over the runs that reached winter, as the zeros of
            // earlier deaths would pull the mean down.
            output.WriteLine(
                $"{same.Key,-10}{Mean(same, run => run.Income.Values.Sum()),8:0}"
                + string.Concat(Ways.Select(way => $"{Share(same, way),9:0}%"))
                + $"{AirdropDays(same),17}{Mean(same.Where(run => run.ReachedWinter), run => run.WinterCrafts),21:0.0}");
        }

        output.WriteLine("\nCoins of a run, and those of the achievements of a first run");
        WriteCoins(output, "a sensible win", Sensible.Where(run => run.IsWin));
        WriteCoins(output, "a sensible loss", Sensible.Where(run => !run.IsWin));
        WriteCoins(output, "random play", _runs[Strategy.Random]);

        // Limits is a lazy iterator; the list keeps it from being computed again for each count
        // below.
        var limits = Limits().ToList();
        output.WriteLine();
        limits.ForEach(limit => output.WriteLine($"{(limit.Holds ? "ok" : "MISSED"),-7}{limit.Text}"));
        var missed = limits.Count(limit => !limit.Holds);
        var verdict = missed == 0 ? $"all {limits.Count} limits hold" : $"{missed} of {limits.Count} limits missed";
        output.WriteLine($"Played {runs.Count} runs: {verdict}.");
        return missed == 0;
    }

    private static void WriteCoins(TextWriter output, string label, IEnumerable<RunResult> sample) =>
        output.WriteLine($"{label,-16}{Mean(sample, run => run.Coins),14:N0}{Mean(sample, run => run.AchievementCoins),14:N0}");

    /// <summary>The mean day of each airdrop, among the runs that saw it.</summary>
    private static string AirdropDays(IEnumerable<RunResult> sample) => string.Join(' ', Enumerable.Range(0, Airdrops)
        .Select(i => $"{Mean(sample.Where(run => run.AirdropDays.Length > i), run => run.AirdropDays[i]),2:0}"));

    private static string Outcomes(IEnumerable<RunResult> sample)
    {
        // Percentiles are plain picks from the sorted days: of 300 runs, those at indexes 30, 150
        // and 270. The sample must not be empty, which holds for groups of a lookup.
        var days = sample.Select(run => run.Day).Order().ToList();
        return $"{days.Count,5}{Percent(sample, run => run.ReachedWinter),7:0.0}%{Wins(sample),7:0.0}%"
            + $"{Percent(sample, run => run.ReachedLastDay),7:0.0}%"
            + $"{days[days.Count / 10],15}{days[days.Count / 2],4}{days[days.Count * 9 / 10],4}";
    }

    /// <summary>
    /// The test sees the unrounded figure, so 1.96% prints as 2.0% and still passes "under 2%".
    /// </summary>
    private static (string, bool) Limit(string what, double percent, string limit, Func<double, bool> holds) =>
        ($"{what}: {percent:0.0}% ({limit})", holds(percent));

    /// <summary>
    /// DefaultIfEmpty makes the mean of no runs 0, where Average alone would throw.
    /// </summary>
    private static double Mean(IEnumerable<RunResult> sample, Func<RunResult, double> value) =>
        sample.Select(value).DefaultIfEmpty().Average();

    private static double Percent(IEnumerable<RunResult> sample, Func<RunResult, bool> counts) =>
        Mean(sample, run => counts(run) ? 100 : 0);

    private static double Wins(IEnumerable<RunResult> sample) => Percent(sample, run => run.IsWin);

    /// <summary>
    /// Divides mean by mean, so richer runs weigh more: 100 of 200 and 900 of 1000 calories give
    /// 83%, not 70%. Income can be negative for a way that spends food, so a share can fall below
    /// 0.
    /// </summary>
    private static double Share(IEnumerable<RunResult> sample, Way way) =>
        100 * Mean(sample, run => run.Income[way]) / Mean(sample, run => run.Income.Values.Sum());
}
