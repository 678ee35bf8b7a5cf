using System.Diagnostics;
using Campfire.Harness;
using static Campfire.Game.StateServices;

namespace Campfire.Tools;

/// <summary>Kills a process that does nothing but earn a coin and save, and then loads what it left.</summary>
internal static class KillTrial
{
    public const string VictimOption = "--keep-saving";

    private const int SavesPerCheckpoint = 16;
    private const int MostSavesBeforeKill = 60;

    private static readonly Lazy<byte[]> Original = new(() => StartingSaves.Make(StartingPoint.Winter, seed: 0)!);

    public static string Play(int seed)
    {
        var original = Original.Value;
        using var rules = new TestRules(TestTables.Shipped(), onDisk: true);
        var file = StartingSaves.File;
        file.Write(SaveCopy.Main, original);
        var expected = rules.Restart().Save.PublicModel.Clone();

        var confirmed = KillWhileSaving(file.Location, new Random(seed));
        var wasWriting = Enum.GetValues<SaveCopy>().Any(copy => File.Exists(file.PathOf(copy) + ".tmp"));
        Watchdog.Require(rules.Restart().HasStarted, "The save did not load after a kill.");

        // The kill may fall between a write and the report of it.
        var loaded = rules.Save.PublicModel;
        Watchdog.Require(loaded.Currency.MtxGold - confirmed is 0 or 1, "A finished save was lost in a kill.");
        expected.Currency.MtxGold = loaded.Currency.MtxGold;
        Watchdog.Require(expected.Equals(loaded) && Role.IsInSurvival, "The profile or the run changed in a kill.");
        return wasWriting ? "whole after a kill in the middle of a write" : "whole after a kill between writes";
    }

    /// <summary>The victim: it prints its coins once each save is on disk, until it is killed or the save is taken away.</summary>
    public static void KeepSaving(string path, TextWriter output)
    {
        using var rules = new TestRules(TestTables.Shipped()) { Store = new SaveFile(path) };

        // A killed process cleans nothing up, and the save is elsewhere.
        Directory.Delete(rules.Restart().DataFolder, recursive: true);
        while (File.Exists(path))
        {
            if (++Profile.Currency.MtxGold % SavesPerCheckpoint == 0)
            {
                SaveRoutine.SaveCheckpoint();
            }
            else
            {
                SaveRoutine.SaveGame();
            }

            SaveFile.AwaitWrites();
            output.WriteLine(Profile.Currency.MtxGold);
        }
    }

    /// <summary>Returns the coins of the last save that the victim reported.</summary>
    private static long KillWhileSaving(string path, Random dice)
    {
        using var victim = ToolProcess.Start("soak", VictimOption, path);
        var reports = Enumerable.Range(0, dice.Next(1, MostSavesBeforeKill)).Select(_ => victim.StandardOutput.ReadLine()).ToList();
        var (delay, waited) = (TimeSpan.FromMicroseconds(dice.Next(2000)), Stopwatch.StartNew());
        while (waited.Elapsed < delay)
        {
            Thread.SpinWait(10);
        }

        Watchdog.Require(!reports.Contains(null), "The process stopped saving by itself.");
        victim.Kill();
        reports.AddRange(victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1));
        victim.WaitForExit();
        return long.Parse(reports[^1]!);
    }
}
