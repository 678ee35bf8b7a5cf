using System.Diagnostics;

namespace Campfire.Harness;

/// <summary>
/// A named pipe in place of a file. Whoever opens one end waits until the other end is opened, so it stands in for a
/// disk that takes as long as the test likes.
/// </summary>
public static class NamedPipe
{
    public static string Create(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0 ? path : throw new HarnessException($"mkfifo could not make {path}.");
    }

    /// <summary>Lets through whoever waits to read. Opened for both at once, the pipe itself never waits, even when nobody does.</summary>
    public static void Release(string path) => File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
}
