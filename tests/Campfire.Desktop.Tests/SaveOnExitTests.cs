/*
 * Checks that saves handed over before the game ends still reach the disk, even after the window
 * has gone. The probe runs as a separate process, and a named pipe, the gate, holds back its first
 * save. ClosedWithAHeldSave brings the probe to that point; a test then looks at the folder or
 * prepares a failure, and releases the gate before it waits for the exit, which the held save
 * delays.
 */
using System.Text.RegularExpressions;

namespace Campfire.Desktop.Tests;

public sealed class SaveOnExitTests : IDisposable
{
    private readonly DirectoryInfo _pipes = Directory.CreateTempSubdirectory("campfire-gate-");

    private string Gate => Path.Combine(_pipes.FullName, "gate");

    public void Dispose() => _pipes.Delete(recursive: true);

    [Fact]
    public void TheProcessEndsOnlyOnceTheSavesHandedOverAreInPlace()
    {
        var folder = Directory.CreateTempSubdirectory("campfire-exit-");
        var path = Path.Combine(folder.FullName, PathConstant.SaveDataModelFileName);
        try
        {
            using var probe = new GameProcess(GameProcess.Probe, [ProbeScene.SaveAndEnd, path]);
            var (code, _, errors) = probe.WaitForExit();

            Assert.True(code == 0, errors);
            var saved = File.ReadAllBytes(path);
            // Length and byte value together tell the whole last save from a partial or an earlier
            // one.
            Assert.True(saved.Length == ProbeScene.SaveBytes && saved.All(b => b == ProbeScene.Saves), "An earlier save, or none, is in place.");
            Assert.False(File.Exists(path + ".tmp"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [WindowFact]
    public void TheDataFolderIsClaimedUntilTheLastSaveIsWrittenAndTheNextStartFindsIt()
    {
        using var first = ClosedWithAHeldSave();
        var folder = first.Process.DataFolder;

        // The first window is gone by now, yet its process keeps the folder for the pending save,
        // and the refusal must say so.
        using (var second = new GameProcess(GameProcess.Game, ["--data-dir", folder]))
        {
            var (code, _, errors) = second.WaitForExit();
            Assert.Equal(1, code);
            Assert.Matches($"正在保存.*{Regex.Escape(folder)}.*请稍后再试", errors);
        }

        NamedPipe.Release(Gate);
        Assert.Equal(0, first.Process.WaitForExit().Code);

        File.Delete(Gate);
        using var next = new RealWindow(GameProcess.Probe, [ProbeScene.SaveBehindGate, Gate, "--data-dir", folder]);
        // The log is read from the data folder, which both processes share, so the first one's Log
        // also shows what the next one writes.
        next.Process.WaitUntil(() => first.Process.Log.Contains("found save 1"));
        Assert.Equal(0, next.Process.Quit());
    }

    [WindowFact]
    public void ALastSaveThatFailsAfterTheWindowHasGoneIsLogged()
    {
        using var first = ClosedWithAHeldSave();
        // A folder in the place of the draft file makes the write fail; it must be there before
        // the gate is released.
        var draft = Directory.CreateDirectory(
            Path.Combine(first.Process.DataFolder, PathConstant.SaveParentPath, PathConstant.SaveDataModelFileName + ".tmp"));

        NamedPipe.Release(Gate);

        Assert.Equal(0, first.Process.WaitForExit().Code);
        Assert.Contains(first.Process.Log.Split('\n'), line => line.Contains("Warning: ") && line.Contains(draft.FullName));
    }

    /// <summary>The probe, after its window has closed while the first save it handed over is held.</summary>
    private RealWindow ClosedWithAHeldSave()
    {
        NamedPipe.Create(Gate);
        var window = new RealWindow(GameProcess.Probe, [ProbeScene.SaveBehindGate, Gate]);
        window.Process.WaitForLog("found save 0");
        window.Process.AskToQuit();
        // It waits for the window and not the process, which cannot end yet. The caller disposes
        // the window it gets.
        window.Process.WaitUntil(() => !window.IsShown);
        return window;
    }
}
