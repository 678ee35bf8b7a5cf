/*
 * Declares the game's options and turns the arguments into an exit code. Run parses first, and
 * stops at a usage error before anything is launched. Otherwise it invokes the action set in the
 * constructor, which packs the values into LaunchOptions for the launch delegate and returns that
 * delegate's result. Requests such as --help are answered by the library without reaching the
 * delegate.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Campfire.Desktop;

/// <summary>The executable's command line.</summary>
internal sealed class LaunchCommand : RootCommand
{
    /// <summary>
    /// Differs from the 1 that Launcher returns for a failed launch, so a script can tell the two
    /// apart.
    /// </summary>
    private const int UsageExitCode = 2;

    private readonly Option<string> _dataDirectory = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Keep the save, the settings and the log in this folder instead of the per-user one.",
    };

    /// <summary>
    /// The type is nullable so that leaving the option out gives null, not the enum's first value.
    /// </summary>
    private readonly Option<RendererKind?> _renderer = new("--renderer")
    {
        HelpName = "gl|cpu",
        Description = "Draw with OpenGL or on the CPU. By default, OpenGL where a graphics card provides it.",
        CustomParser = ParseRenderer,
    };

    private readonly Option<string> _backend = new("--backend")
    {
        HelpName = "URL",
        Description = "Share leaderboards through this server (https://, or http:// on this machine) instead of locally.",
    };

    private readonly Option<string> _backendFingerprint = new("--backend-fingerprint")
    {
        HelpName = "HEX",
        Description = "Also trust the server whose certificate has this SHA-256, as its operator tells it.",
    };

    public LaunchCommand(Func<LaunchOptions, int> launch)
        : base("Campfire Live (篝火直播间): last 30 days in the wild by crafting cards.")
    {
        Add(_dataDirectory);
        Add(_renderer);
        Add(_backend);
        Add(_backendFingerprint);
        SetAction(given => launch(new LaunchOptions(
            given.GetValue(_dataDirectory),
            given.GetValue(_renderer),
            given.GetValue(_backend),
            given.GetValue(_backendFingerprint))));
    }

    public int Run(string[] arguments)
    {
        // Without a replacer, an argument that starts with @ is taken literally and not as the
        // name of a file of further arguments.
        var parsed = Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"Campfire: {error.Message} See --help.");
            return UsageExitCode;
        }

        // With the library's handler off, an exception from the launch reaches the caller of Run.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static RendererKind? ParseRenderer(ArgumentResult argument)
    {
        // The match is exact, so "GL" is refused.
        RendererKind? kind = argument.Tokens[0].Value switch { "gl" => RendererKind.Gl, "cpu" => RendererKind.Cpu, _ => null };
        if (kind is null)
        {
            // The error makes Run return before the launch, so this null is not mistaken for an
            // option left out.
            argument.AddError($"Unknown renderer '{argument.Tokens[0].Value}'.");
        }

        return kind;
    }
}
