namespace Campfire.Desktop.Tests;

public sealed class SaveOnExitTests
{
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
            Assert.True(saved.Length == ProbeScene.SaveBytes && saved.All(b => b == ProbeScene.Saves), "An earlier save, or none, is in place.");
            Assert.False(File.Exists(path + ".tmp"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
