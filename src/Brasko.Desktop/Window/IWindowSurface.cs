using SkiaSharp;

namespace Brasko.Desktop;

/// <summary>Where a window's frames are drawn.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>Null when drawing happens on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>Whether the processor fills every pixel, so that each one drawn costs the machine the game runs on.</summary>
    bool DrawsInSoftware { get; }

    /// <summary>
    /// Whether what was drawn stays on the surface once shown, so that a frame may draw and show only what changed.
    /// </summary>
    bool KeepsPicture { get; }

    /// <summary>The pixels that the canvas of <see cref="Begin"/> draws into, where they lie in memory.</summary>
    SKPixmap? Pixels { get; }

    /// <summary>Null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Copies what the canvas of <see cref="Begin"/> holds, before it is shown, into pixels of any kind.</summary>
    bool ReadPixels(SKPixmap into);

    /// <summary>Shows the whole surface.</summary>
    void Present();

    /// <summary>Shows only these areas of the surface, of whole pixels from its top left; the rest of the window stays.</summary>
    void Present(ReadOnlySpan<SKRectI> areas);
}
