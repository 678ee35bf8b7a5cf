using System.Diagnostics;
using System.Runtime.InteropServices;
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>The game as players get it. A copy of this tool lies beside it, and so runs on its code, runtime and settings.</summary>
internal static class PublishedGame
{
    private static readonly string Folder = Path.Combine(Repository.Artifacts, "bench");
    private static readonly string Tool = Path.Combine(Folder, "Campfire.Tools");

    public static string Executable => Path.Combine(Folder, "Campfire");

    public static void Publish()
    {
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }

        var project = Path.Combine(Repository.Root, "src", "Campfire.Desktop");
        var runtime = $"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant();
        Run("dotnet", ["publish", project, "-c", "Release", "-r", runtime, "--self-contained", "-o", Folder, "-v:q", "-nodeReuse:false"]);
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
        {
            var copy = Path.Combine(Folder, Path.GetFileName(file));
            if (!File.Exists(copy) && Path.GetExtension(file) != ".json")
            {
                File.Copy(file, copy);
            }
        }

        File.Copy($"{Executable}.runtimeconfig.json", $"{Tool}.runtimeconfig.json");
    }

    /// <summary>Runs the copy of this tool, and returns what it printed.</summary>
    public static string RunTool(params string[] arguments) => Run(Tool, arguments);

    private static string Run(string program, string[] arguments)
    {
        using var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? output : throw new HarnessException($"{output}{program} {string.Join(' ', arguments)} failed.");
    }
}
