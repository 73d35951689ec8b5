using Brasko.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasko.Game.Tests;

public sealed unsafe class CpuSurfaceTests
{
    /// <summary>
    /// The window decides when it opens whether to draw only what changed, by whether the surface keeps its picture; a
    /// surface that knew it only from its first frame had every frame drawn whole, at 40 frames a second on the map.
    /// </summary>
    [Fact]
    public void A_window_without_OpenGL_keeps_its_picture_from_the_start()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        SDL_Window* window = SDL_CreateWindow("surface", 200, 100, 0);
        try
        {
            using var surface = new CpuSurface(window);
            Assert.True(surface.KeepsPicture);
            surface.Begin(200, 100)!.Clear(SKColors.Red);
            Assert.True(surface.KeepsPicture);
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>
    /// The window hands out new pixels each time it changes size, and may keep their description where the old one was; a
    /// surface that went on drawing into the old ones wrote into freed memory and showed nothing of the frame. Squeezed to
    /// a sliver, the new pixels may lie where the old ones did, and a canvas kept for the old size wrote far past them.
    /// </summary>
    [Fact]
    public void A_window_without_OpenGL_that_changes_size_shows_what_is_drawn_into_its_new_pixels()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        SDL_Window* window = SDL_CreateWindow("surface", 200, 100, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        try
        {
            using var surface = new CpuSurface(window);
            (int Width, int Height)[] sizes =
                [(200, 100), (240, 120), (200, 100), (240, 120), (320, 160), (320, 160), (200, 100), (200, 8), (200, 100)];
            for (int i = 0; i < sizes.Length; i++)
            {
                var (width, height) = sizes[i];
                SDL_SetWindowSize(window, width, height);
                SDL_SyncWindow(window);
                SKColor color = new((byte)(40 * i), 200, (byte)(255 - 40 * i));
                SKCanvas canvas = surface.Begin(width, height)!;
                Assert.Equal((width, height), (surface.Pixels!.Width, surface.Pixels.Height));
                canvas.Clear(color);
                surface.Present([new SKRectI(0, 0, width, height)]);

                SDL_Surface* shown = SDL_GetWindowSurface(window);
                Assert.Equal((width, height), (shown->w, shown->h));
                uint pixel = ((uint*)shown->pixels)[(height - 1) * shown->pitch / 4 + width - 1] & 0xffffff;
                Assert.Equal((uint)color & 0xffffff, pixel);
            }
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
