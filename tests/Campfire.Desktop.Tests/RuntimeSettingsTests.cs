using System.Diagnostics;
using System.Globalization;

namespace Campfire.Desktop.Tests;

public sealed class RuntimeSettingsTests
{
    /// <summary>
    /// The game's own runtime settings, put to a process of their own: the runtime silently passes over a name that it does
    /// not know, and then the young heap grows with the processor's cache.
    /// </summary>
    [Fact]
    public void TheGameHoldsItsYoungHeapSmall()
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "Campfire.runtimeconfig.json");
        var probe = Path.Combine(AppContext.BaseDirectory, GameProcess.Probe);
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, probe, ProbeScene.YoungBudget])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var budget = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();

        Assert.InRange(long.Parse(budget, CultureInfo.InvariantCulture), 1, 4 << 20);
    }
}
