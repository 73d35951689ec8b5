using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasko.Desktop;

sealed unsafe class GlSurface : IWindowSurface
{
    public const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long ScratchBytes = 32 << 20;

    const uint Renderer = 0x1F01;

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
        string renderer = RendererName();
        DrawsInSoftware = IsSoftware(renderer);
        KeepsPicture = DrawsInSoftware && IsMesaOnX11(renderer);
        Log.Info($"OpenGL: {renderer}{(KeepsPicture ? ", which keeps its picture between frames" : "")}");
    }

    public GRContext Gpu => gpu;
    public bool DrawsInSoftware { get; }

    /// <summary>
    /// A swapped back buffer may hold anything afterwards, but Mesa's software rasterisers under GLX copy it to the window
    /// and keep it, until the window changes size; the window then has the renderer draw whole again. Such an OpenGL is
    /// only kept when BRASKO_OPENGL=1 asks for it.
    /// </summary>
    public bool KeepsPicture { get; }

    static bool IsMesaOnX11(string renderer) =>
        (renderer.Contains("llvmpipe") || renderer.Contains("softpipe"))
        && SDL_GetCurrentVideoDriver() == "x11" && SDL_EGL_GetCurrentDisplay() == 0;

    public SKPixmap? Pixels => null;

    /// <summary>Mesa's software rasterisers, and Windows' own.</summary>
    internal static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe") || renderer.Contains("softpipe") || renderer.Contains("swrast")
        || renderer.Contains("Software Rasterizer") || renderer.Contains("GDI Generic");

    string RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : new string((sbyte*)getString(Renderer));
    }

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

    /// <summary>
    /// Draws pictures, text and fills where nothing shows, so that the GPU's programs for them are made while the window
    /// waits for the game rather than in its first frame.
    /// </summary>
    public void WarmUp()
    {
        using SKSurface? target = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(64, 64, SKColorType.Rgba8888));
        if (target is null) return;
        SKCanvas canvas = target.Canvas;
        using var pixels = new SKBitmap(32, 32);
        pixels.Erase(SKColors.White);
        using SKImage raster = SKImage.FromBitmap(pixels);
        using SKImage image = raster.ToTextureImage(gpu, mipmapped: true, budgeted: false) ?? raster;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        using var picture = new SKPaint();
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.Blue };
        using var font = new SKFont(SKTypeface.Default, 20);
        using SKTextBlob? text = SKTextBlob.Create("Ag", font);
        // Turned and shrunk as the title's rays are; the second pass is tinted and faded.
        canvas.RotateDegrees(10);
        canvas.Scale(0.6f);
        for (int pass = 0; pass < 2; pass++)
        {
            canvas.DrawImage(image, new SKRect(0, 0, 16, 16), new SKRect(0, 0, 40, 40), smooth, picture);
            canvas.DrawRoundRect(new SKRect(2, 2, 50, 30), 6, 6, ink);
            if (text is not null)
            {
                canvas.DrawText(text, 4, 30, ink);
                (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 3);
                canvas.DrawText(text, 4, 30, ink);
                ink.Style = SKPaintStyle.Fill;
            }
            picture.ColorFilter = tint;
            picture.Color = SKColors.White.WithAlpha(128);
            canvas.ResetMatrix();
        }
        gpu.Flush(submit: true, synchronous: true);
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

    public bool ReadPixels(SKPixmap into) => surface?.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0) ?? false;

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>The swap shows all of the back buffer, which costs no more than a part of it would.</summary>
    public void Present(ReadOnlySpan<SKRectI> areas) => Present();

    public void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
