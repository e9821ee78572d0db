using SkiaSharp;

namespace Nubi.Desktop;

/// <summary>A way to get pictures into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Name { get; }

    /// <summary>Whether <see cref="EndFrame"/> is meant to wait for the display's refresh.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>Whether a canvas that it gives again still holds the last frame drawn on it, so that only changes need drawing.</summary>
    bool KeepsLastFrame { get; }

    /// <summary>The canvas for the next frame, at the window's present size.</summary>
    /// <exception cref="SurfaceException">The surface no longer works.</exception>
    SKCanvas BeginFrame(out Viewport viewport);

    void EndFrame();
}
