namespace Campfire.Engine;

/// <summary>What the application knows of its host. The window, or a test, fills it in before the first frame.</summary>
public static class App
{
    private static readonly string BuiltVersion = typeof(App).Assembly.GetName().Version!.ToString(3);
    private static long? _hurriedFrame;

    static App() => StaticState.OnReset(() =>
    {
        (Version, PersistentPath, PackagePath) = (BuiltVersion, "", AppContext.BaseDirectory);
        (TargetFrameRate, VerticalSync, KeepScreenAwake, MultiTouch, QuitRequested) = (60, true, false, false, false);
        (IsOnline, IsPaused, UrlOpener, Woke, _hurriedFrame) = (true, false, null, null, null);
    });

    /// <summary>Raised when the application runs again after being minimised or after the machine slept.</summary>
    public static event Action? Woke;

    public static string Version { get; set; } = BuiltVersion;

    /// <summary>The player's data folder.</summary>
    public static string PersistentPath { get; set; } = "";

    /// <summary>The read-only folder that holds the shipped content.</summary>
    public static string PackagePath { get; set; } = AppContext.BaseDirectory;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; } = true;

    public static bool KeepScreenAwake { get; set; }

    public static bool MultiTouch { get; set; }

    public static bool IsOnline { get; set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public static bool IsPaused { get; set; }

    public static Func<Uri, bool>? UrlOpener { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Whether <see cref="Hurry"/> was called in the latest frame.</summary>
    public static bool IsHurried => _hurriedFrame == Clock.FrameCount;

    /// <summary>Asks the host to run the next frame at once. Loading that takes a step a frame then waits for no display.</summary>
    public static void Hurry() => _hurriedFrame = Clock.FrameCount;

    public static void Quit() => QuitRequested = true;

    public static void NotifyWoke() => Woke?.Invoke();

    /// <summary>Opens an http(s) link in the system's browser; false for any other text, or when that fails.</summary>
    public static bool OpenUrl(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && UrlOpener?.Invoke(uri) == true;
}
