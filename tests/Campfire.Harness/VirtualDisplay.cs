using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Campfire.Harness;

/// <summary>An X server of our own, with a mouse, a keyboard and a screen that can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1000;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("campfire-display-");
    private readonly Process _server;

    public VirtualDisplay(int height = 800)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{height}x24", "-fbdir", _folder.FullName, "-nocursor", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command and returns what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Name, "C.UTF-8");
        using var xdotool = Process.Start(start)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    public SKColor[] Capture(SKRectI area)
    {
        // An XWD file: a header that starts with its own length, a table of 12-byte colours, then BGRX rows.
        const int ColourCountOffset = 76;
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var colours = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(ColourCountOffset));
        var start = BinaryPrimitives.ReadInt32BigEndian(file) + (12 * colours);
        return
        [
            .. from y in Enumerable.Range(area.Top, area.Height)
               from x in Enumerable.Range(area.Left, area.Width)
               select new SKColor(BitConverter.ToUInt32(file, start + (4 * ((y * Width) + x)))).WithAlpha(255),
        ];
    }

    public void Dispose()
    {
        Signals.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
