using SkiaSharp;

namespace Brasko.Desktop;

/// <summary>Where a window's frames are drawn.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>Null when drawing happens on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>Null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
