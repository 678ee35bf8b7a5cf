using SkiaSharp;

namespace Campfire.Desktop;

/// <summary>The way from Skia to a window's pixels.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Description { get; }

    /// <summary>Whether the surface still holds the last frame when the next begins, so that only changes need drawing.</summary>
    bool KeepsLastFrame { get; }

    /// <summary>The surface for the next frame, which stays the screen's own; null while there is none.</summary>
    SKSurface? Begin(out Viewport viewport);

    /// <summary>Shows the frame; where the surface keeps the last frame, only the area that changed.</summary>
    void Present(SKRectI changed);
}
