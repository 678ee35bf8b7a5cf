using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>Starts the whole game on a truncated or mutated save, and lets the monkey try what came of it.</summary>
internal static class DamageTrial
{
    private const string Notice = "存档已损坏";
    private const int Actions = 30;

    private static readonly StartingPoint[] Points = [StartingPoint.RichInLobby, StartingPoint.Autumn, StartingPoint.Winter];
    private static readonly Dictionary<StartingPoint, byte[]> Originals = [];

    public static string Play(TrialResult result, TextWriter? diary)
    {
        var (dice, point) = (new Random(result.Seed), Points[result.Seed % Points.Length]);
        var original = Originals.GetValueOrDefault(point) ?? (Originals[point] = StartingSaves.Make(point, seed: 0)!);
        using var game = StartingSaves.Open(original, result.Seed).LogIn();
        var file = StartingSaves.File;
        var damaged = Damage(file.Read(SaveCopy.Main)!, dice);
        file.Write(SaveCopy.Main, damaged);
        if (dice.Next(4) == 0)
        {
            File.Delete(file.PathOf(SaveCopy.Backup));
        }

        game.Relaunch().WaitUntil(() => game.Shows(Notice) || SaveDataModel.Instance.initOk);
        var isRefused = game.Shows(Notice);
        if (isRefused)
        {
            game.WaitUntil(() => game.CanTap("btn_confirm"));
            game.Tap("btn_confirm");
            var setAside = Directory.GetFiles(Path.GetDirectoryName(file.Location)!, "*.damaged-*");
            Watchdog.Require(setAside.Any(path => File.ReadAllBytes(path).SequenceEqual(damaged)), "A damaged save was destroyed.");
        }

        game.WaitUntil(() => Scenes.ActiveIndex == (int)GameScene.GamePlay || game.CanTap("btn_login"));
        new MonkeyTrial(game, result, diary).Run(isRefused ? 0 : Actions, withRestarts: false);
        return isRefused ? "set aside with the notice" : "loaded";
    }

    private static byte[] Damage(byte[] save, Random dice)
    {
        var start = dice.Next(save.Length);
        var end = Math.Min(save.Length, start + dice.Next(1, 32));
        var noise = new byte[end - start];
        dice.NextBytes(noise);
        return dice.Next(10) switch
        {
            < 2 => save[..start],
            2 => [.. save[..start], .. save[end..]],
            3 => [.. save[..start], .. dice.Next(2) == 0 ? noise : new byte[noise.Length], .. save[end..]],
            _ => FlipBits(save, dice),
        };
    }

    /// <summary>The damage that most often leaves a file that still parses.</summary>
    private static byte[] FlipBits(byte[] save, Random dice)
    {
        for (var flips = dice.Next(1, 4); flips > 0; flips--)
        {
            save[dice.Next(save.Length)] ^= (byte)(1 << dice.Next(8));
        }

        return save;
    }
}
