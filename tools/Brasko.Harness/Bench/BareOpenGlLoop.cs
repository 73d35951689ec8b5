using SDL;
using static SDL.SDL3;

namespace Brasko.Harness;

/// <summary>
/// A window of its own that only clears and swaps through OpenGL, for a game window that draws on the CPU because the
/// machine's OpenGL is software: the least that showing frames through that OpenGL costs.
/// </summary>
sealed unsafe class BareOpenGlLoop : IDisposable
{
    const uint ColourBuffer = 0x4000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly delegate* unmanaged<float, float, float, float, void> clearColour;
    readonly delegate* unmanaged<uint, void> clear;

    BareOpenGlLoop(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        clearColour = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
        clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
    }

    /// <summary>Null where there is no OpenGL at all.</summary>
    public static BareOpenGlLoop? TryOpen(int width, int height)
    {
        SDL_Window* window = SDL_CreateWindow("Bare loop", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) return null;
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null || SDL_GL_GetProcAddress("glClear") == 0)
        {
            if (context is not null) SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new BareOpenGlLoop(window, context);
    }

    public void Present()
    {
        clearColour(0, 0, 0, 1);
        clear(ColourBuffer);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
