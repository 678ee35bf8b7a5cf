/*
 * Publishes the game, runs every chosen probe in a child process for a number of rounds, and lets
 * a report judge the collected figures. The same verb plays both sides: the parent calls
 * RunInChild, which starts the published tool with the hidden --probe option, and the child prints
 * its figures as JSON for the parent to read. Publishing has to come before measuring, since the
 * children run from the published builds.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Text.Json;
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>Measures the published game against its limits of speed and size. Each probe has a fresh process to itself.</summary>
public sealed class BenchVerb : Command
{
    /// <summary>The probe of what ./play runs, which is built apart from the published game.</summary>
    private const string Play = "play";

    /// <summary>
    /// The keys serve as the values of --only, as its default, and as the name passed to the child,
    /// so a new entry here is all that a probe needs to be run.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Probes = new()
    {
        ["camp"] = FrameProbe.Camp,
        ["lobby"] = FrameProbe.Lobby,
        ["run"] = RunProbe.Measure,
        ["tables"] = () => DataProbe.Tables(),
        ["board"] = DataProbe.Leaderboard,
        ["window"] = () => WindowProbe.Measure(PublishedGame.Released.Executable),
        [Play] = () => [.. DataProbe.Tables("./play: "), .. WindowProbe.FirstStart(PublishedGame.Played.Executable, "./play")],
    };

    private readonly Option<int> _rounds = new("--rounds")
    {
        Description = "How often each probe runs; the median counts.",
        DefaultValueFactory = _ => 3,
    };

    private readonly Option<string[]> _only = new("--only")
    {
        Description = "Only these probes.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. Probes.Keys],
    };

    /// <summary>
    /// Set only by RunInChild, to make the process a child that runs one probe.
    /// </summary>
    private readonly Option<string> _probe = new("--probe") { Hidden = true };

    public BenchVerb()
        : base("bench", "Publish the game and measure its speed and memory (Linux, with Xvfb and xdotool).")
    {
        Add(_rounds.AtLeast(1));
        Add(_only.AcceptOnlyFromAmong([.. Probes.Keys]));
        Add(_probe);
        SetAction(Run);
    }

    /// <summary>
    /// The "play" probe runs from the build of its own name, every other one from the released
    /// build.
    /// </summary>
    private static IEnumerable<Figure> RunInChild(string probe) => JsonSerializer.Deserialize<Figure[]>(
        (probe == Play ? PublishedGame.Played : PublishedGame.Released).RunTool("bench", "--probe", probe))!;

    /// <summary>
    /// The first field is the load average over the last minute.
    /// </summary>
    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    private int Run(ParseResult arguments)
    {
        var output = arguments.InvocationConfiguration.Output;
        if (arguments.GetValue(_probe) is { } probe)
        {
            var figures = Probes[probe]();
            // The parent parses this output as JSON, so the child must print nothing else to it.
            output.Write(JsonSerializer.Serialize(figures));
            return 0;
        }

        try
        {
            var probes = arguments.GetValue(_only)!;
            output.WriteLine("Publishing…");
            // Only the builds that the chosen probes run from are published: "--only play" skips
            // the released one, and "--only camp" the played one.
            if (probes.Any(probe => probe != Play))
            {
                PublishedGame.Released.Publish();
            }

            if (probes.Contains(Play))
            {
                PublishedGame.Played.Publish();
            }

            // A failed verdict and a broken-off measurement both exit with 1; only the printed
            // text tells them apart.
            return new BenchReport(Measure(probes, arguments.GetValue(_rounds), output)).Write(output) ? 0 : 1;
        }
        catch (Exception failure) when (failure is HarnessException or Win32Exception or IOException)
        {
            // Win32Exception is what Process.Start throws when a program cannot be started, such
            // as one that is not installed.
            output.WriteLine($"{failure.Message}\nA measurement broke off: no verdict.");
            return 1;
        }
    }

    private static List<Figure> Measure(string[] probes, int rounds, TextWriter output)
    {
        var figures = new List<Figure>();
        for (var round = 1; round <= rounds; round++)
        {
            // Each round goes through all probes before the next begins, so the samples of one
            // probe lie apart in time and a short disturbance does not hit them all.
            figures.AddRange(probes.SelectMany(RunInChild));
            output.WriteLine($"Round {round} of {rounds}: load {Load()} on {Environment.ProcessorCount} cores.");
        }

        return figures;
    }
}
