/*
 * Plays a fixed batch of seeded runs, split over several processes, and turns the results into a
 * verdict. Run has three modes, tried in this order: a diary of one run, a share of the batch
 * played as a child, and the parent, which starts the children through ToolProcess and reports on
 * what they return. Parent and children agree on the batch because the parent passes its runs,
 * seed and job count on.
 */
using System.CommandLine;
using System.Text.Json;

namespace Campfire.Tools;

/// <summary>Lets bots play seeded runs, and judges the balance of the shipped tables by how they fare.</summary>
public sealed class SimVerb : Command
{
    /// <summary>A zone offers three cards, so this many times the runs give each of them the full sample.</summary>
    private const int SensibleRunsFactor = 3;

    private readonly Option<int> _runs = new("--runs")
    {
        Description = "Runs for each strategy and each starting choice.",
        DefaultValueFactory = _ => 540,
    };

    private readonly Option<int> _seed = new("--seed") { Description = "The first seed." };

    private readonly Option<int> _jobs = new("--jobs")
    {
        Description = "How many processes play; the results do not depend on it.",
        DefaultValueFactory = _ => Math.Min(Environment.ProcessorCount, 8),
    };

    private readonly Option<Strategy?> _diary = new("--diary") { Description = "Only tell one run of this strategy, craft by craft." };
    /// <summary>
    /// Set only by the parent, to the number of the share that this child plays, from 0 to one less
    /// than the jobs.
    /// </summary>
    private readonly Option<int?> _share = new("--share") { Hidden = true };

    public SimVerb()
        : base("sim", "Let bots play, and check that the game can be won and lost.")
    {
        foreach (var option in (Option[])[_runs, _seed, _jobs, _diary, _share])
        {
            Add(option);
        }

        _runs.AtLeast(1);
        _jobs.AtLeast(1);
        _seed.AtLeast(0);
        SetAction(Run);
    }

    /// <summary>
    /// Every child builds this list for itself and picks from it by position, so its order must
    /// depend on nothing but the arguments. With 2 runs from seed 10, the sensible strategy plays
    /// seeds 10 to 15 and each other one 10 and 11.
    /// </summary>
    private static IEnumerable<(Strategy Strategy, int Seed)> Batch(int runs, int firstSeed) =>
        from strategy in Enum.GetValues<Strategy>()
        from seed in Enumerable.Range(firstSeed, strategy == Strategy.Sensible ? runs * SensibleRunsFactor : runs)
        select (strategy, seed);

    private int Run(ParseResult arguments)
    {
        var output = arguments.InvocationConfiguration.Output;
        var (runs, seed, jobs) = (arguments.GetValue(_runs), arguments.GetValue(_seed), arguments.GetValue(_jobs));
        if (arguments.GetValue(_diary) is { } strategy)
        {
            using var simulator = new Simulator();
            var result = simulator.Play(strategy, seed, output);
            output.WriteLine($"{result.Ending} on day {result.Day}.");
            return 0;
        }

        if (arguments.GetValue(_share) is { } share)
        {
            using var simulator = new Simulator();
            // Deals the batch out like cards, so each run is played by exactly one child: of 4
            // jobs, share 1 takes the positions 1, 5, 9 and so on. This also spreads the longer
            // sensible batch evenly.
            var mine = Batch(runs, seed).Where((_, i) => i % jobs == share);
            // The runs are played here, one by one as the serializer asks for them, all on the
            // same simulator. The parent reads this output as JSON, so nothing else may be written
            // to it.
            output.Write(JsonSerializer.Serialize(mine.Select(run => simulator.Play(run.Strategy, run.Seed))));
            return 0;
        }

        // ToolProcess adds --jobs and --share itself and splits the line at spaces, so no argument
        // may contain one. Results come back share by share, not in the order of the batch.
        if (ToolProcess.Share<RunResult>($"{Name} --runs {runs} --seed {seed}", jobs) is not { } results)
        {
            output.WriteLine("A run broke off: no verdict.");
            return 1;
        }

        return new SimReport([.. results]).Write(output) ? 0 : 1;
    }
}
