using System.Diagnostics;
using System.Runtime.InteropServices;
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>
/// The game as players get it, in a folder of its own. A copy of this tool lies beside it, and so runs on its code, runtime
/// and settings.
/// </summary>
internal sealed class PublishedGame(string name, Action<string> publish)
{
    /// <summary>Published afresh for each bench.</summary>
    public static readonly PublishedGame Released = new("bench", folder =>
    {
        var project = Path.Combine(Repository.Root, "src", "Campfire.Desktop");
        var runtime = $"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant();
        Run("dotnet", ["publish", project, "-c", "Release", "-r", runtime, "--self-contained", "-o", folder, "-v:q", "-nodeReuse:false"]);
    });

    /// <summary>A copy of what ./play builds and starts, built by ./play itself, so that the tool beside it is kept apart.</summary>
    public static readonly PublishedGame Played = new("bench-play", folder =>
    {
        Run(Path.Combine(Repository.Root, "play"), ["--help"]);
        CopyFolder(Path.Combine(Repository.Artifacts, "play"), folder);
    });

    private string Folder => Path.Combine(Repository.Artifacts, name);

    private string Tool => Path.Combine(Folder, "Campfire.Tools");

    public string Executable => Path.Combine(Folder, "Campfire");

    public void Publish()
    {
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }

        publish(Folder);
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
    public string RunTool(params string[] arguments) => Run(Tool, arguments);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static string Run(string program, string[] arguments)
    {
        // What it tells of its progress is kept back, and shown only when it fails.
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? output
            : throw new HarnessException($"{output}{errors.Result}{program} {string.Join(' ', arguments)} failed.");
    }
}
