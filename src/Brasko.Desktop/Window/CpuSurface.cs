using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasko.Desktop;

/// <summary>For machines without OpenGL: Skia draws in memory and SDL copies the picture to the window.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap? pixels;
    SKCanvas? canvas;

    public GRContext? Gpu => null;

    public SKCanvas Begin(int width, int height)
    {
        if (canvas is not null && (pixels!.Width, pixels.Height) == (width, height)) return canvas;
        Dispose();
        pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        return canvas = new SKCanvas(pixels);
    }

    public void Present()
    {
        SDL_Surface* frame = SDL_CreateSurfaceFrom(
            pixels!.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
