using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasko.Desktop;

sealed unsafe class GlSurface : IWindowSurface
{
    public const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long ScratchBytes = 32 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    SKSurface? surface;
    SKSizeI size;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

    public GRContext Gpu => gpu;

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        // GLX hands out a pointer for any name at all, and Skia would call the EGL ones.
        GRGlInterface? functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        gpu.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, gpu);
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (size != new SKSizeI(width, height))
        {
            size = new SKSizeI(width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
