/*
 * Runs the play command at the root of the checkout, asking only for the version, and then looks
 * into the assemblies under artifacts/play for native code. The root is found by climbing from the
 * folder the tests run in.
 */
using System.Diagnostics;
using System.Reflection.PortableExecutable;

namespace Campfire.Desktop.Tests;

public sealed class PlayTests
{
    private static readonly string[] GameAssemblies = ["Campfire.dll", "Campfire.Engine.dll", "Campfire.Framework.dll", "Campfire.Game.dll"];

    [Fact]
    public async Task PlayStartsTheGameCompiledAheadAsItIsPublished()
    {
        var root = FindRoot();
        var start = new ProcessStartInfo(Path.Combine(root, "play"), ["--version"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var play = Process.Start(start)!;
        // Both streams are read while the process runs, since a full pipe would block it and the
        // wait would not end.
        var (output, errors) = (play.StandardOutput.ReadToEndAsync(), play.StandardError.ReadToEndAsync());
        await play.WaitForExitAsync();

        Assert.True(play.ExitCode == 0, await errors);
        Assert.Matches(@"^\d+\.\d+\.\d+\s*$", await output);
        Assert.All(GameAssemblies, name => Assert.True(IsCompiledAhead(Path.Combine(root, "artifacts", "play", name)), name));
    }

    /// <summary>Whether the file carries native code beside its IL.</summary>
    private static bool IsCompiledAhead(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        // The size is zero in an assembly of IL alone; a file without a CLR header gives null,
        // which compares as false.
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Campfire.slnx")))
        {
            // Parent is null at the top of the file system, which ends the climb with an exception
            // instead of a null reference.
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not lie in a checkout.");
        }

        return folder.FullName;
    }
}
