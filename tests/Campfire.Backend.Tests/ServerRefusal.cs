using System.CommandLine;
using Campfire.Server;

namespace Campfire.Backend.Tests;

/// <summary>The server's command line, run where it must refuse to start.</summary>
public static class ServerRefusal
{
    /// <returns>All that it printed, which must be one line.</returns>
    public static async Task<string> Run(string dataDirectory, params string[] words)
    {
        var said = new StringWriter();
        // A server that starts instead is stopped, and fails the test by its exit code.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var code = await ServerCommandLine.Create()
            .Parse([.. words, "--data-dir", dataDirectory])
            .InvokeAsync(new InvocationConfiguration { Output = said, Error = said }, stop.Token);

        Assert.Equal(1, code);
        return Assert.Single(said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
