/*
 * Tests that a damaged save either loads or is refused with a notice and kept on disk. The seed
 * picks the starting point and drives the damage, the backup and the launch. Whatever the outcome,
 * the game must then get through the login, and after a load the monkey also plays.
 */
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>Starts the whole game on a truncated or mutated save, and lets the monkey try what came of it.</summary>
internal static class DamageTrial
{
    private const string Notice = "存档已损坏";
    private const int Actions = 30;

    private static readonly StartingPoint[] Points = [StartingPoint.RichInLobby, StartingPoint.Hoard, StartingPoint.Visitor];
    /// <summary>
    /// Holds one intact save for each starting point, made on first use and shared by later trials,
    /// so its bytes must stay unchanged.
    /// </summary>
    private static readonly Dictionary<StartingPoint, byte[]> Originals = [];

    public static string Play(TrialResult result, TextWriter? diary)
    {
        var (dice, point) = (new Random(result.Seed), Points[result.Seed % Points.Length]);
        var original = Originals.GetValueOrDefault(point) ?? (Originals[point] = StartingSaves.Make(point, seed: 0)!);
        var damaged = SaveDamage.Inflict(original, dice, diary);
        // One trial in four has no backup to fall back on.
        using var game = StartingSaves.Launch(result.Seed, damaged, backup: dice.Next(4) == 0 ? null : original);
        game.WaitUntil(() => SaveDataModel.Instance.initOk || game.Shows(Notice));
        var isRefused = game.Shows(Notice);
        if (isRefused)
        {
            game.Wait(1.5f).Tap("btn_confirm");
            // The refused file must survive byte for byte under a new name beside the save.
            var setAside = Directory.GetFiles(Path.GetDirectoryName(StartingSaves.File.Location)!, "*.damaged-*");
            Watchdog.Require(setAside.Any(path => File.ReadAllBytes(path).SequenceEqual(damaged)), "A damaged save was destroyed.");
        }

        new MonkeyTrial(game.LogIn(), result, diary).Run(isRefused ? 0 : Actions, withRestarts: false);
        return isRefused ? "set aside with the notice" : "loaded";
    }
}
