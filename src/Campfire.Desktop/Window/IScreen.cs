using SkiaSharp;

namespace Campfire.Desktop;

/// <summary>The way from Skia to a window's pixels.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Description { get; }

    /// <summary>The surface for the next frame, which stays the screen's own; null while there is none.</summary>
    SKSurface? Begin(out Viewport viewport);

    void Present();
}
