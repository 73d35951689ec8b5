using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasko.Desktop;

/// <summary>
/// For machines without OpenGL: Skia draws in memory and SDL copies the picture to the window. Where the window's own
/// pixels are laid out as Skia's, Skia draws straight into them, and they keep the picture between frames.
/// </summary>
public sealed unsafe class CpuSurface : IWindowSurface
{
    readonly SDL_Window* window;
    SKSurface? drawn;
    SKPixmap? drawnPixels;
    SDL_Surface* shown;
    nint pixels;
    // In the window's own pixels, rather than in a picture of ours that is copied there.
    bool isDirect;

    /// <summary>
    /// Knows from the start whether it will draw in the window's own pixels, as the window chooses by it, before the first
    /// frame, whether to draw only what changed.
    /// </summary>
    public CpuSurface(SDL_Window* window)
    {
        this.window = window;
        SDL_Surface* target = SDL_GetWindowSurface(window);
        isDirect = target is not null && IsBgra(target->format);
    }

    public GRContext? Gpu => null;
    public bool DrawsInSoftware => true;
    public bool KeepsPicture => isDirect;
    public SKPixmap? Pixels => drawnPixels;

    public SKCanvas? Begin(int width, int height)
    {
        // The window hands out new pixels after it changed size.
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null) return null;
        // A window squeezed to a sliver may hand out its new, smaller pixels where the old ones lay.
        if (drawn is not null && target == shown && target->pixels == pixels && (target->w, target->h) == (width, height)
            && (drawnPixels!.Width, drawnPixels.Height) == (width, height))
            return drawn.Canvas;
        Dispose();
        shown = target;
        pixels = target->pixels;
        isDirect = (target->w, target->h) == (width, height) && IsBgra(target->format);
        var size = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        drawn = isDirect ? SKSurface.Create(size, target->pixels, target->pitch) : SKSurface.Create(size);
        drawnPixels = drawn?.PeekPixels();
        return drawn?.Canvas;
    }

    public bool ReadPixels(SKPixmap into) => drawnPixels?.ReadPixels(into) ?? false;

    public void Present()
    {
        if (!isDirect)
        {
            SKPixmap pixels = drawnPixels!;
            SDL_Surface* frame = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
            SDL_BlitSurface(frame, null, shown, null);
            SDL_DestroySurface(frame);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        if (!isDirect)
        {
            Present();
            return;
        }
        Span<SDL_Rect> rects = stackalloc SDL_Rect[areas.Length];
        for (int i = 0; i < areas.Length; i++) rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        fixed (SDL_Rect* first = rects) SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    /// <summary>Blue, green, red and a fourth byte, in memory, as Skia's BGRA on a little-endian machine.</summary>
    static bool IsBgra(SDL_PixelFormat format) => BitConverter.IsLittleEndian
        && format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public void Dispose()
    {
        drawn?.Dispose();
        drawn = null;
        drawnPixels?.Dispose();
        drawnPixels = null;
    }
}
