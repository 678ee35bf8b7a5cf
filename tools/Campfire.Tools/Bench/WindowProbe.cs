/*
 * Starts the game's executable on a virtual display with a fresh temporary data folder and turns
 * what it observes into figures. Watch owns the run: it opens the display, starts the process,
 * times it until the log names the title scene, then hands over to a callback for further
 * measuring. The game signals its progress through campfire.log alone, which WaitForLog polls.
 * Whatever happens after the start, the process is killed and its folder deleted.
 */
using System.Diagnostics;
using Campfire.Harness;

namespace Campfire.Tools;

/// <summary>The published executable in a real window, from an empty data folder.</summary>
internal static class WindowProbe
{
    /// <summary>
    /// In milliseconds; the two limits below are in percent of one core.
    /// </summary>
    private const double StartLimit = 600;
    private const double TitleLimit = 10;
    private const double MinimisedLimit = 1;

    /// <summary>The window takes nine tenths of it, which makes 540×1080.</summary>
    private const int DisplayHeight = 1200;

    /// <summary>
    /// Far longer than StartLimit, so a start of 5 s still yields a figure and does not throw.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(4);

    public static IEnumerable<Figure> Measure(string executable) => Watch(executable, (game, display, folder) =>
    {
        // Untouched, the title has only its slow pulses to draw.
        Thread.Sleep(Watched / 2);
        // Measured before the memory, because ProcessorUse ends with a Refresh and WorkingSet64
        // then reads that fresh snapshot.
        var shown = new Figure("processor use on the title, idle", ProcessorUse(game), "%", TitleLimit);
        var memory = new Figure("resident memory on the title", game.WorkingSet64 / 1e6, "MB");

        // With no window manager, unmapping is what minimising comes to.
        display.Do("search --onlyvisible --limit 1 --class campfire windowunmap");
        WaitForLog(folder, "Minimised");
        return [shown, memory, new("processor use while minimised", ProcessorUse(game), "%", MinimisedLimit)];
    });

    /// <summary>Only the time to the title, for another build of the game.</summary>
    public static IEnumerable<Figure> FirstStart(string executable, string build) =>
        Watch(executable, (_, _, _) => [], build);

    private static Figure[] Watch(
        string executable, Func<Process, VirtualDisplay, DirectoryInfo, Figure[]> then, string build = "the published game")
    {
        using var display = new VirtualDisplay(DisplayHeight);
        var folder = Directory.CreateTempSubdirectory("campfire-");
        var start = new ProcessStartInfo(executable, ["--data-dir", folder.FullName, "--renderer", "cpu"]);
        (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) =
            (display.Name, "x11", "dummy");

        // Runs before Process.Start, so that creating the process counts towards the start time.
        var sinceStart = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            WaitForLog(folder, $"进入场景：{GameScene.MainMenu}");
            var started = new Figure($"first start of {build}, to the title", sinceStart.ElapsedMilliseconds, "ms", StartLimit);
            return [started, .. then(game, display, folder)];
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the end, and a game still running could write to the folder
            // while it is deleted.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>In percent of one core.</summary>
    private static double ProcessorUse(Process game)
    {
        // Process caches its readings, so without a Refresh before both of them the difference
        // would be 0. One second of processor time over the 4 s watched gives 25.
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watched);
        game.Refresh();
        return 100 * ((game.TotalProcessorTime - before) / Watched);
    }

    private static void WaitForLog(DirectoryInfo folder, string text)
    {
        var log = Path.Combine(folder.FullName, "campfire.log");
        // The log may not exist yet. The pause of 2 ms keeps the error that polling adds to the
        // start time small.
        for (var waited = Stopwatch.StartNew(); !File.Exists(log) || !File.ReadAllText(log).Contains(text); Thread.Sleep(2))
        {
            if (waited.Elapsed > Patience)
            {
                throw new HarnessException($"The game's log never said \"{text}\".");
            }
        }
    }
}
