using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>The game as players get it, and a copy of this tool that runs on its compiled code and with its runtime settings.</summary>
internal static class PublishedGame
{
    private const string ToolName = "Campfire.Tools";

    private static readonly string GameFolder = Path.Combine(Repository.Artifacts, "bench", "game");
    private static readonly string ToolFolder = Path.Combine(Repository.Artifacts, "bench", "tool");

    public static string Executable => Path.Combine(GameFolder, "Campfire");

    public static void Publish()
    {
        var project = Path.Combine(Repository.Root, "src", "Campfire.Desktop");
        var runtime = $"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant();
        Dotnet(["publish", project, "-c", "Release", "-r", runtime, "--self-contained", "-o", GameFolder, "-v:q", "-nodeReuse:false"]);
        CopyTool();
        CopyRuntimeSettings();
    }

    /// <summary>Runs the copy of this tool, and returns what it printed.</summary>
    public static string RunTool(params string[] arguments) => Dotnet([Path.Combine(ToolFolder, $"{ToolName}.dll"), .. arguments]);

    private static void CopyTool()
    {
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(AppContext.BaseDirectory, file);
            var (published, copy) = (Path.Combine(GameFolder, name), Path.Combine(ToolFolder, name));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(File.Exists(published) ? published : file, copy, overwrite: true);
        }
    }

    private static void CopyRuntimeSettings()
    {
        var toolFile = Path.Combine(ToolFolder, $"{ToolName}.runtimeconfig.json");
        var (tool, game) = (JsonNode.Parse(File.ReadAllText(toolFile))!, JsonNode.Parse(File.ReadAllText($"{Executable}.runtimeconfig.json"))!);
        tool["runtimeOptions"]!["configProperties"] = game["runtimeOptions"]!["configProperties"]!.DeepClone();
        File.WriteAllText(toolFile, tool.ToJsonString());
    }

    private static string Dotnet(string[] arguments)
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? output : throw new HarnessException($"{output}dotnet {string.Join(' ', arguments)} failed.");
    }
}
