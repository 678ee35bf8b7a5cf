using System.Runtime;
using System.Runtime.InteropServices;
using System.Text;

namespace Campfire.Desktop;

/// <summary>Takes a command line to a running window, and every failure on the way to one clear message.</summary>
public static class Launcher
{
    private const int FailureExitCode = 1;

    /// <param name="prepare">
    /// Runs before the window opens, with the data folder claimed, and may refuse with a <see cref="LaunchException"/>.
    /// It returns what puts something on the stage, whose result is disposed of when the window has closed.
    /// </param>
    public static int Run(string[] arguments, Func<LaunchOptions, Func<IDisposable?>> prepare)
    {
        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        return new LaunchCommand(options => Launch(options, prepare)).Run(arguments);
    }

    private static int Launch(LaunchOptions options, Func<LaunchOptions, Func<IDisposable?>> prepare)
    {
        try
        {
            using var folder = DataFolder.Claim(options.DataDirectory);
            App.PersistentPath = folder.FullPath;
            CompileAhead();
            Clock.Device = SleepCountingClock.ForThisSystem;
            RunLogged(() => Play(options, prepare(options)));
            return 0;
        }
        catch (LaunchException exception)
        {
            Tell(exception.Message);
            return FailureExitCode;
        }
    }

    /// <summary>The runtime notes which methods a start needs, and at the next one compiles them on another core.</summary>
    private static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(App.PersistentPath);
        ProfileOptimization.StartProfile("startup.profile");
    }

    private static void RunLogged(Action action)
    {
        using var log = new LogFile(App.PersistentPath);
        Log.Written += log.Write;
        Log.Info($"Campfire {App.Version} on {RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}");
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            throw exception as LaunchException ?? new LaunchException(exception.GetBaseException() is DllNotFoundException
                ? $"缺少运行所需的系统库（Linux 上请用 ./play 启动，它会自动安装）。详情见 {log.FilePath}"
                : $"游戏遇到意外错误，无法继续。详情见 {log.FilePath}");
        }
        finally
        {
            // The window may have gone, but the data folder stays claimed, and the log open, until the last saves have
            // ended: a second start could otherwise load an older save and write it over the newer one.
            SaveRoutine.AwaitWritesAtExit();
        }
    }

    private static void Play(LaunchOptions options, Func<IDisposable?> start)
    {
        // Scanning the system's fonts takes about as long as opening the window, so they run side by side.
        var hasFont = Task.Run(() => Fonts.HasChinese);
        using var window = new GameWindow(options.Renderer);
        if (!hasFont.GetAwaiter().GetResult())
        {
            throw new LaunchException(
                "找不到中文字体，请安装 Noto Sans CJK SC。No Chinese font found: install Noto Sans CJK SC (Debian: fonts-noto-cjk).");
        }

        using var loop = new FrameLoop(window);
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        using var session = start();
        loop.Run();
    }

    private static void Tell(string message)
    {
        Console.Error.WriteLine(message);

        // After a double click, the console of these systems is gone before anyone can read it.
        if (!OperatingSystem.IsLinux() && !Console.IsErrorRedirected)
        {
            GameWindow.ShowError(message);
        }
    }
}
