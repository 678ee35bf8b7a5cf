/*
 * Checks that CraftWarmUp.Run leaves no trace, by comparing the save in memory, the main save file
 * and the next random draw. The draw is compared with the first one of a fresh Random of the same
 * seed, so a single number used up by the warm-up would shift it.
 */
using Google.Protobuf;

namespace Campfire.Game.Tests;

public sealed class CraftWarmUpTests
{
    private const int Seed = 7;

    [Fact]
    public void Warming_up_on_another_thread_changes_neither_the_save_nor_the_random_draws()
    {
        using var game = TestGame.InRun(holding: ["斧头"]);
        var file = new SaveFile(PathConstant.GetSaveFilePath("SaveDataModel"));
        var (saved, onDisk) = (Saved(), file.Read(SaveCopy.Main));
        Rng.Source = new Random(Seed);

        var worker = new Thread(CraftWarmUp.Run);
        worker.Start();
        // The draw below has to wait for the worker, or it could be taken before the warm-up used
        // the dice.
        worker.Join();
        var draw = Rng.Range(0, int.MaxValue);

        Rng.Source = new Random(Seed);
        Assert.Equal(Rng.Range(0, int.MaxValue), draw);
        Assert.Equal(saved, Saved());
        Assert.Equal(onDisk, file.Read(SaveCopy.Main));
    }

    private static byte[] Saved() => SaveDataModel.Instance.saveData!.ToByteArray();
}
