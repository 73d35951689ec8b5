using SDL;
using static SDL.SDL3;

namespace Brasko.Desktop;

/// <summary>Turns window events into input, and steps and draws the game until it is closed.</summary>
sealed unsafe class FrameLoop(GameWindow window, Speaker speaker)
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    // Vsync sets the pace where it works; the pacer keeps the loop to the display's rate where it does not.
    readonly FramePacer pacer = new(SDL_GetTicksNS, SDL_DelayNS);
    readonly PointerEvents pointer = new(window.ToLogical);
    // A paused window is drawn again only when it is uncovered or resized, not for each event that wakes it.
    bool isStale = true;
    readonly HashSet<int> opened = [];

    public void Run()
    {
        FollowDisplay();
        ulong previous = SDL_GetTicksNS();
        while (!App.QuitRequested)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e)) Handle(e);
            bool wasPaused = App.IsPaused;
            App.SetPaused(!pointer.HasFocus || window.IsMinimised);
            if (App.IsPaused)
            {
                // What pausing did shows once.
                isStale |= !wasPaused;
                SleepUntilSomethingHappens();
                previous = SDL_GetTicksNS();
                pacer.Restart();
                continue;
            }

            ulong start = SDL_GetTicksNS();
            float seconds = (float)(start - previous) / NanosecondsPerSecond;
            previous = start;
            int scene = Scenes.CurrentIndex;
            App.Step(seconds);
            speaker.Feed(seconds);
            window.Draw();
            if (Scenes.CurrentIndex != scene) NoteOpening(start);
            pacer.Wait();
        }
    }

    /// <summary>How long the frame that first opened a scene held the picture still, once a run for each scene.</summary>
    void NoteOpening(ulong frameStart)
    {
        if (!opened.Add(Scenes.CurrentIndex)) return;
        double milliseconds = (double)(SDL_GetTicksNS() - frameStart) / 1_000_000;
        Log.Info($"The {Scenes.CurrentName} scene opened in a frame of {milliseconds:0} ms.");
    }

    void FollowDisplay()
    {
        double rate = window.RefreshRate;
        pacer.Rate = rate;
        Log.Info(rate > 0
            ? $"The display shows {rate:0.##} frames a second; the game draws at most {pacer.Rate:0.##}."
            : $"The display does not tell its refresh rate; the game draws at most {pacer.Rate:0.##} frames a second.");
    }

    void SleepUntilSomethingHappens()
    {
        if (isStale && !window.IsMinimised)
        {
            window.Draw();
            isStale = false;
        }
        if (!App.QuitRequested) SDL_WaitEvent(null);
    }

    void Handle(in SDL_Event e)
    {
        if (pointer.Handle(e)) return;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                isStale = true;
                window.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                FollowDisplay();
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                speaker.Removed(e.adevice);
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED:
                speaker.Added(e.adevice);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                HandleKey(e.key);
                break;
        }
    }

    void HandleKey(in SDL_KeyboardEvent key)
    {
        bool altEnter = key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (altEnter || key.key == SDL_Keycode.SDLK_F11) window.ToggleFullScreen();
        else if (key.key == SDL_Keycode.SDLK_ESCAPE) Input.ReportKey(Key.Escape);
        else if (key.key == SDL_Keycode.SDLK_R) Input.ReportKey(Key.R);
    }
}
