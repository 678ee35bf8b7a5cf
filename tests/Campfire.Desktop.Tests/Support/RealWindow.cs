/*
 * Runs a program on a virtual display of its own and drives it with xdotool, for tests that need
 * real input and real pixels. The constructor starts the process, waits until a window of class
 * campfire is visible and keeps its id, which Do then puts into each command. Click and
 * WaitForColour turn canvas positions into screen pixels through the window's current bounds.
 */
using SkiaSharp;

namespace Campfire.Desktop.Tests;

/// <summary>A program's window on a display of its own, addressed in canvas units.</summary>
internal sealed class RealWindow : IDisposable
{
    private readonly string _id = "";

    public RealWindow(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        Process = new GameProcess(program, arguments, [("DISPLAY", Display.Name), .. environment]);
        try
        {
            Process.WaitUntil(() => IsShown);
            _id = Find();

            // With no window manager, nobody else gives it the keyboard.
            Do("windowfocus --sync {0}");
        }
        catch
        {
            // When a constructor throws, the caller gets no object to dispose, so the process and
            // the display must be ended here.
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new();

    public GameProcess Process { get; }

    public bool IsShown => Find().Length > 0;

    public SKRectI Bounds
    {
        get
        {
            // The output is read as one NAME=number pair a line, such as WIDTH=360; any other kind
            // of line would throw.
            var values = Do("getwindowgeometry --shell {0}").Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    /// <summary>An xdotool command, in which {0} stands for the window.</summary>
    public string Do(string command) => Display.Do(string.Format(command, _id));

    public void Click(Vector2 position, int button = 1)
    {
        var pixel = ToScreen(position);
        Do($"mousemove {pixel.X} {pixel.Y} click {button}");
    }

    /// <summary>
    /// Compares a single pixel for exact equality, so the position must lie on a flat colour, away
    /// from edges and text.
    /// </summary>
    public void WaitForColour(Vector2 position, Color colour) => Process.WaitUntil(
        () => Display.Capture(SKRectI.Create(ToScreen(position), new SKSizeI(1, 1)))[0] == colour.ToSkia(),
        $"{position} shows {colour.ToHtml()}");

    public SKColor[] Capture() => Display.Capture(Bounds);

    public void Dispose()
    {
        // The process goes first, while the display it draws on still exists.
        Process.Dispose();
        Display.Dispose();
    }

    private string Find() => Display.Do("search --onlyvisible --limit 1 --class campfire");

    private SKPointI ToScreen(Vector2 position)
    {
        // Read afresh on each call, so that positions still hold after a test has moved or resized
        // the window.
        var bounds = Bounds;
        var pixel = new Viewport(bounds.Width, bounds.Height).ToDevice(position);
        return new SKPointI(bounds.Left + (int)pixel.X, bounds.Top + (int)pixel.Y);
    }
}
