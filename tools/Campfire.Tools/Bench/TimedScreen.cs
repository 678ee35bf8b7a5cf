using System.Diagnostics;
using System.Runtime;
using Campfire.Harness;
using SkiaSharp;

namespace Campfire.Tools;

/// <summary>Draws every frame of a game into memory, as the window would, and notes what each one cost.</summary>
internal sealed class TimedScreen : IDisposable
{
    private static readonly Viewport Viewport = new(540, 1080);

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
    private readonly Renderer _renderer = new();
    private readonly SKPaint _plainCopy = new() { BlendMode = SKBlendMode.Src };

    public TimedScreen(TestStage game) => game.RunFrame = RunFrame;

    /// <summary>The milliseconds of each frame so far, from its input to its last pixel.</summary>
    public List<double> Frames { get; } = [];

    /// <summary>Of each frame's milliseconds, those before drawing: input, rules, animation and layout.</summary>
    public List<double> Ticks { get; } = [];

    /// <summary>How many methods each frame had compiled on its own thread: code that was not compiled ahead or warmed.</summary>
    public List<long> Compiled { get; } = [];

    /// <summary>How many drawings each frame painted on its own thread, such as texts shown for the first time.</summary>
    public List<int> PaintedInFrame { get; } = [];

    /// <summary>What the frames so far have allocated.</summary>
    public long AllocatedBytes { get; private set; }

    /// <summary>Runs after each frame, off the clock.</summary>
    public Action? FrameEnded { get; set; }

    /// <summary>The milliseconds of the frames that an action plays.</summary>
    public List<double> During(Action play)
    {
        var first = Frames.Count;
        play();
        return Frames[first..];
    }

    /// <summary>The milliseconds that Skia alone takes to copy the last frame's pictures, all upright, over the same areas.</summary>
    public double TimeBareCopy()
    {
        var (pictures, canvas) = (_renderer.Pictures.ToArray(), _surface.Canvas);
        return Samples.Milliseconds(() =>
        {
            foreach (var (image, area, isOpaque) in pictures)
            {
                var size = new SKSize(Math.Min(area.Width, image.Width), Math.Min(area.Height, image.Height));
                canvas.DrawImage(
                    image, SKRect.Create(size), SKRect.Create(area.Location, size), SKSamplingOptions.Default, isOpaque ? _plainCopy : null);
            }
        });
    }

    public void Dispose()
    {
        _plainCopy.Dispose();
        _renderer.Dispose();
        _surface.Dispose();
    }

    private void RunFrame(float seconds)
    {
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Stage.Tick(seconds);
        var ticked = Stopwatch.GetElapsedTime(started);
        _renderer.Render(_surface, Viewport);
        var elapsed = Stopwatch.GetElapsedTime(started);
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        Frames.Add(elapsed.TotalMilliseconds);
        Ticks.Add(ticked.TotalMilliseconds);
        Compiled.Add(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        PaintedInFrame.Add(_renderer.PaintedInFrame);
        FrameEnded?.Invoke();
    }
}
