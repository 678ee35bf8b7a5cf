/*
 * Runs a program from the test output folder under dotnet, apart from the user's data and display.
 * The constructor starts it and begins reading both output streams; a test then polls with
 * WaitUntil or reads the log, and ends with Quit or WaitForExit, which give the exit code. Dispose
 * kills what still runs and deletes the home folder, so the log must be read before that.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;

namespace Campfire.Desktop.Tests;

/// <summary>The executable, or the probe scene, running with a temporary data folder and no sound card.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string Game = "Campfire.dll";
    public const string Probe = "Campfire.Desktop.Tests.dll";

    // Only keeps a broken build from hanging the run; nothing is expected to take this long.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("campfire-home-");
    private readonly Process _process;
    /// <summary>
    /// Reading begins at the start, because a child that fills its output pipe stops until someone
    /// empties it.
    /// </summary>
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public GameProcess(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardErrorEncoding = Encoding.UTF8,
        };
        (string, string)[] isolation =
            [("XDG_DATA_HOME", _home.FullName), ("XDG_RUNTIME_DIR", _home.FullName), ("DISPLAY", ""), ("SDL_AUDIO_DRIVER", "none")];
        // With this variable left in place, the game could open its window in the desktop session
        // of whoever runs the tests.
        start.Environment.Remove("WAYLAND_DISPLAY");
        // The caller's pairs come last and win, so a DISPLAY passed in replaces the blank one.
        foreach (var (name, value) in isolation.Concat(environment))
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    /// <summary>The per-user data folder, which is used unless the arguments name another.</summary>
    public string DataFolder => Path.Combine(_home.FullName, "CampfireLive");

    /// <summary>
    /// Empty until the log exists, so polling may begin before the game has written anything.
    /// </summary>
    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    private string LogPath => Path.Combine(DataFolder, LogFile.Name);

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log says '{text}'");

    /// <summary>
    /// The compiler passes the source text of the condition as the default description, so a
    /// failure quotes what was awaited.
    /// </summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tested before the exit, so one that has come true passes even if the
        // process has ended.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (_process.HasExited || waited.Elapsed > Patience)
            {
                // The errors are read only after an exit, since Result would block while the
                // process holds the stream open.
                Assert.Fail($"It never came true that {what}.\n{Log}\n{(_process.HasExited ? _errors.Result : "")}");
            }
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"It did not exit.\n{Log}");
        return (_process.ExitCode, _output.Result.Trim(), _errors.Result.Trim());
    }

    public int Quit()
    {
        AskToQuit();
        return WaitForExit().Code;
    }

    /// <summary>Asks it to quit, as closing its window does, and does not wait.</summary>
    public void AskToQuit() => Signals.Terminate(_process);

    public void Dispose()
    {
        _process.Kill();
        // Kill returns before the process has ended, and its files should be closed before the
        // folder is deleted.
        _process.WaitForExit();
        _process.Dispose();
        _home.Delete(recursive: true);
    }
}
