using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasko.Desktop;

sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Brasko";
    const int IconSide = 128;
    // Room for the letters of every popup at the few sizes that they open through. The library's own 2 MB holds about one
    // popup's, so that each popup rasterised all its letters again in the frames that it opened in.
    const long GlyphCacheBytes = 16 << 20;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly TextureCache textures;
    Renderer? renderer;
    readonly FrameCheck? check;
    Action<SKCanvas, Viewport>? drawGame;
    // The picture of the game, kept between frames so that only what changed is drawn again, and copied whole to the
    // window, where the window's own buffers are not kept.
    SKSurface? kept;
    SKSizeI keptSize;
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    bool mustPresent = true;
    (int Width, int Height) shownSize;
    int framesAtSize;
    const int FramesToSettle = 30;
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool showsHand;

    public GameWindow()
    {
        NativeHeap.ReturnLargeBlocks();
        NativeHeap.ShareHeaps();
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // Hidden until it is known to be the one kept.
        window = Open(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        GlSurface? gl = window is not null ? GlSurface.TryCreate(window) : null;
        // BRASKO_OPENGL=1 keeps even an OpenGL that draws in software, which lets a machine without a GPU try that path.
        if (gl is { DrawsInSoftware: false } || (gl is not null && Environment.GetEnvironmentVariable("BRASKO_OPENGL") == "1"))
        {
            surface = gl;
            SDL_ShowWindow(window);
        }
        else
        {
            // A software OpenGL emulates a GPU on the processor, at about twice the cost of Skia's own drawing there.
            if (gl is null) Log.Warning($"No OpenGL, drawing on the CPU: {SDL_GetError()}");
            else Log.Info("OpenGL draws in software here, so the game draws on the CPU itself, which costs it less");
            gl?.Dispose();
            if (window is not null) SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(Flags);
            surface = window is not null ? new CpuSurface(window) : throw new InvalidOperationException(SDL_GetError());
        }
        DrawsChangesOnly = Environment.GetEnvironmentVariable("BRASKO_DRAW_CHANGES") switch
        {
            "1" => true,
            "0" => false,
            _ => surface.DrawsInSoftware && surface.KeepsPicture,
        };
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // The pages that the title asks for while the window opens come at the size that its first frame draws them.
        textures = new TextureCache(surface.Gpu, residentBank: "ui") { Zoom = new Viewport(width, height).Zoom };
        textures.SceneEntered += NativeHeap.ReturnFreePages;
        check = FrameCheck.FromEnvironment(textures);
        if (check is not null && !DrawsChangesOnly) Log.Info("Frame check: the window draws each frame whole here, so it has nothing to compare.");
    }

    /// <summary>
    /// Made at the first frame, as the title may be built on another thread while the window opens: the renderer follows
    /// the scenes from then on, and finds the title new in its first frame.
    /// </summary>
    Action<SKCanvas, Viewport> DrawsGame => drawGame ??= Renderer.Draw;

    // The window's own OpenGL buffer starts at the bottom, and a picture kept for the window there too.
    Renderer Renderer => renderer ??= new Renderer(textures)
    {
        RowsFrom = surface.Gpu is not null && DrawsChangesOnly && surface.KeepsPicture ? GRSurfaceOrigin.BottomLeft : GRSurfaceOrigin.TopLeft,
    };

    /// <summary>
    /// Draws again only what changed since the last frame, rather than every frame whole: by itself where the processor
    /// fills the pixels of a window that keeps them. Elsewhere the kept picture is copied whole to the window each frame,
    /// which costs a popup's first frames too much to be the rule; BRASKO_DRAW_CHANGES=1 or 0 sets it either way.
    /// </summary>
    public bool DrawsChangesOnly { get; set; }

    public bool UsesGpu => surface.Gpu is not null;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Readies the GPU for the first frame; for a wait that would otherwise be idle.</summary>
    public void WarmUp() => (surface as GlSurface)?.WarmUp();
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Frames a second of the display that the window is on; 0 when it does not say.</summary>
    public double RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            if (mode is null) return 0;
            return mode->refresh_rate_numerator > 0 && mode->refresh_rate_denominator > 0
                ? (double)mode->refresh_rate_numerator / mode->refresh_rate_denominator
                : mode->refresh_rate;
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>From window points, in which the mouse is reported, to the logical screen.</summary>
    public Vector2 ToLogical(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Viewport(width, height).ToLogical(x, y);
    }

    public void DrawGame(SKCanvas canvas, Viewport viewport) => DrawsGame(canvas, viewport);

    public void Present(Action<SKCanvas, Viewport> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (width <= 0 || height <= 0 || surface.Begin(width, height) is not { } canvas) return;
        draw(canvas, new Viewport(width, height));
        surface.Present();
        // What the renderer kept there is gone.
        if (surface.KeepsPicture) renderer?.ForgetPicture();
    }

    /// <summary>The next frame reaches the window even if nothing in it changed, as after the window was uncovered.</summary>
    public void Invalidate() => mustPresent = true;

    public void Draw()
    {
        if (DrawsChangesOnly) PresentChanges();
        else Present(DrawsGame);
        if (showsHand == Input.IsOverTarget) return;
        showsHand = !showsHand;
        SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
    }

    /// <summary>Brings the kept picture up to date, and shows what changed of it.</summary>
    void PresentChanges()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (width <= 0 || height <= 0 || surface.Begin(width, height) is not { } canvas) return;
        var viewport = new Viewport(width, height);
        if (surface.KeepsPicture)
        {
            // Mesa gives its buffer the window's new size a few frames after the window reports it, and what was drawn
            // there before is gone: for a while after a change of size each frame is drawn whole.
            if ((width, height) != shownSize) (shownSize, framesAtSize) = ((width, height), 0);
            if (surface.Gpu is not null && framesAtSize++ < FramesToSettle) Renderer.ForgetPicture();
            ReadOnlySpan<SKRectI> areas = Renderer.DrawChanges(canvas, viewport, surface.Pixels);
            if (surface.Gpu is null) check?.Compare(null, viewport, surface.Pixels!.Info, surface.ReadPixels);
            else if (check?.CompareOnWindow(canvas, viewport, Rgba(width, height), surface.ReadPixels) == false)
            {
                Renderer.ForgetPicture();
                mustPresent = true;
            }
            if (mustPresent) surface.Present();
            else if (areas.Length > 0) surface.Present(areas);
            mustPresent = false;
            return;
        }
        if (kept is null || keptSize != new SKSizeI(width, height))
        {
            kept?.Dispose();
            keptSize = new SKSizeI(width, height);
            var size = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            kept = surface.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: true, size) : SKSurface.Create(size);
            if (kept is null) return;
        }
        bool changed = Renderer.DrawChanges(kept.Canvas, viewport).Length > 0;
        SKSurface picture = kept;
        check?.Compare(surface.Gpu, viewport, Rgba(width, height),
            into => picture.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0));
        if (!changed && !mustPresent) return;
        mustPresent = false;
        canvas.DrawSurface(kept, 0, 0, copy);
        surface.Present();
    }

    static SKImageInfo Rgba(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Dispose()
    {
        check?.Dispose();
        kept?.Dispose();
        copy.Dispose();
        renderer?.Dispose();
        textures.Dispose();
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
    }

    static SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float zoom = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room)) zoom = Math.Min(zoom, new Viewport(room.w, room.h).Zoom);
        return SDL_CreateWindow(Title, (int)(Screen.Width * zoom), (int)(Screen.Height * zoom), flags);
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    public void SetIcon(Sprite sprite)
    {
        using SKBitmap pixels = Renderer.Rasterise(sprite, IconSide);
        SDL_Surface* icon = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
