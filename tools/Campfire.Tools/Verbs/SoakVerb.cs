/*
 * Runs three kinds of trials over ranges of seeds and reports which of them failed. Normally the
 * parent splits the work over child processes through ToolProcess, and each child plays its share
 * and prints the results as JSON. Two more modes serve single processes: a replay plays one seed
 * here with a diary, and the hidden victim option keeps saving until the process is killed. A
 * trial is known by its kind and seed, and Play turns both good and bad endings into a result.
 */
using System.CommandLine;
using System.Text.Json;

namespace Campfire.Tools;

/// <summary>Tries to break the game: with random input, by killing it while it saves, and with damaged saves.</summary>
public sealed class SoakVerb : Command
{
    /// <summary>
    /// This is a total for all seeds together, which Run divides by the stint.
    /// </summary>
    private readonly Option<int> _actions = Number("--actions", "Random taps, drags and waits in all.", 200_000);
    /// <summary>
    /// At least 1, because Run divides by it. A replay needs the same stint to play as many actions
    /// as the seed did before.
    /// </summary>
    private readonly Option<int> _stint = Number("--stint", "How many of them one seed plays.", 1000, least: 1);
    private readonly Option<int> _kills = Number("--kills", "Processes to kill while they save.", 200);
    private readonly Option<int> _damages = Number("--damages", "Damaged saves to start from.", 2000);
    private readonly Option<int> _seed = Number("--seed", "The first seed.", 0);
    private readonly Option<int> _jobs = Number("--jobs", "How many processes play.", Math.Min(Environment.ProcessorCount, 4), least: 1);
    private readonly Option<Trial?> _replay = new("--replay") { Description = "Only tell one seed of this trial, step by step." };
    private readonly Option<int?> _share = new("--share") { Hidden = true };
    private readonly Option<string> _keepSaving = new(KillTrial.VictimOption) { Hidden = true };

    public SoakVerb()
        : base("soak", "Try to break the game with random input, kills while saving and damaged saves.")
    {
        foreach (var option in (Option[])[_actions, _stint, _kills, _damages, _seed, _jobs, _replay, _share, _keepSaving])
        {
            Add(option);
        }

        SetAction(Run);
    }

    /// <summary>
    /// Builds an option with a fixed default and a lower bound, 0 unless told otherwise; 0 for a
    /// count of trials leaves that kind out.
    /// </summary>
    private static Option<int> Number(string name, string description, int fallback, int least = 0) =>
        new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback }.AtLeast(least);

    private static TrialResult Play(Trial trial, int seed, int stint, TextWriter? diary = null)
    {
        var result = new TrialResult(trial, seed);
        try
        {
            // The kill trial takes no diary, so a replay of it tells no steps. The last arm takes
            // every trial that is not named above it.
            result.Outcome = trial switch
            {
                Trial.Monkey => MonkeyTrial.Play(result, stint, diary),
                Trial.Kill => KillTrial.Play(seed),
                _ => DamageTrial.Play(result, diary),
            };
        }
        catch (Exception failure)
        {
            // Every exception becomes a fault of this one trial, so the rest of the share still
            // runs. The harness's own exceptions give only their message; others keep their type
            // and stack trace, to show where they arose.
            result.Fault = failure is Harness.HarnessException ? failure.Message : failure.ToString();
        }

        return result;
    }

    private int Run(ParseResult arguments)
    {
        var output = arguments.InvocationConfiguration.Output;
        var (actions, kills, damages) = (arguments.GetValue(_actions), arguments.GetValue(_kills), arguments.GetValue(_damages));
        var (stint, seed, jobs) = (arguments.GetValue(_stint), arguments.GetValue(_seed), arguments.GetValue(_jobs));
        // Comes before the other modes, since such a process has only to save. It is meant to end
        // by being killed, so getting past KeepSaving at all counts as a failure.
        if (arguments.GetValue(_keepSaving) is { } path)
        {
            KillTrial.KeepSaving(path, output);
            return 1;
        }

        if (arguments.GetValue(_share) is { } share)
        {
            // Rounds up to whole stints: 2500 actions at a stint of 1000 make 3 seeds, each given
            // the full 1000, and 0 actions make none.
            var batch = Seeds(Trial.Monkey, (actions + stint - 1) / stint)
                .Concat(Seeds(Trial.Kill, kills)).Concat(Seeds(Trial.Damage, damages));
            // Every child builds the same batch and takes each run whose position leaves its share
            // number as the remainder: of 4 jobs, share 2 takes 2, 6, 10 and so on. The kinds
            // follow one another in the batch, so every child gets a similar part of each.
            var mine = batch.Where((_, i) => i % jobs == share);
            output.Write(JsonSerializer.Serialize(mine.Select(run => Play(run.Trial, run.Seed, stint))));
            return 0;
        }

        // A replay runs in this process, because its diary goes straight to the output; the
        // children's output is reserved for JSON.
        var results = arguments.GetValue(_replay) is { } replayed
            ? [Play(replayed, seed, stint, output)]
            : ToolProcess.Share<TrialResult>(
                $"{Name} --actions {actions} --stint {stint} --kills {kills} --damages {damages} --seed {seed}", jobs);
        // Null means that a child itself exited with an error. A trial that failed does not lead
        // here, as its fault is part of the results.
        if (results is null)
        {
            output.WriteLine("A process broke off: no verdict.");
            return 1;
        }

        return new SoakReport(results, stint).Write(output) ? 0 : 1;

        // All kinds count from the same first seed, so a seed names a trial only together with its
        // kind.
        IEnumerable<(Trial Trial, int Seed)> Seeds(Trial trial, int count) => Enumerable.Range(seed, count).Select(each => (trial, each));
    }
}
