using System.Diagnostics;

namespace Campfire.Harness;

public static class Signals
{
    /// <summary>Sends SIGTERM, which unlike <see cref="Process.Kill()"/> lets the process tidy up.</summary>
    public static void Terminate(Process process)
    {
        using var shell = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        shell.WaitForExit();
    }
}
