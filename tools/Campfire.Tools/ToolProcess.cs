using System.Diagnostics;
using System.Text.Json;

namespace Campfire.Tools;

/// <summary>This tool as a child process. The game is static, so games go side by side only in separate processes.</summary>
internal static class ToolProcess
{
    /// <summary>The caller reads what it prints.</summary>
    public static Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ToolProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    /// <summary>Runs a verb once for each "--share" of the work, and joins the JSON lists they print. Null when one failed.</summary>
    public static List<T>? Share<T>(string commandLine, int jobs)
    {
        var shares = Task.WhenAll(Enumerable.Range(0, jobs).Select(i => Collect<T>($"{commandLine} --jobs {jobs} --share {i}"))).Result;
        return shares.Contains(null) ? null : [.. shares.SelectMany(results => results!)];
    }

    private static async Task<List<T>?> Collect<T>(string commandLine)
    {
        using var child = Start(commandLine.Split(' '));
        var results = await child.StandardOutput.ReadToEndAsync();
        await child.WaitForExitAsync();
        return child.ExitCode == 0 ? JsonSerializer.Deserialize<List<T>>(results) : null;
    }
}
