using System.Collections.Concurrent;

namespace Brasko.Engine;

/// <summary>One run of the engine: the host starts it, steps it once a frame and stops it.</summary>
public static class App
{
    static readonly ConcurrentQueue<Action> posted = new();
    static AppOptions options = new() { DataDir = "" };

    public static string DataDir => options.DataDir;
    public static string ContentDir => options.ContentDir;
    public static bool IsDev => options.IsDev;
    public static bool IsOffline => options.IsOffline;
    public static string? ServerUrl => options.ServerUrl;
    public static string SystemLanguage => options.SystemLanguage;
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static bool IsPaused { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <exception cref="DataFolderInUseException">Another copy of the game has the data folder open.</exception>
    public static void Start(AppOptions run)
    {
        options = run;
        IsPaused = QuitRequested = false;
        Clock.Provider = run.Clock;
        Rng.Seed(run.Seed);
        Time.Reset();
        Prefs.Open(run.DataDir);
        Scenes.Reset();
    }

    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        LifeCycle.RunFirstFrames();
        Input.Dispatch();
        RunPosted();
        LifeCycle.RunUpdates();
        DelayedCalls.RunDue();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        LifeCycle.RunFirstFrames();
        Routines.Resume(endOfFrame: true);
        LifeCycle.DestroyMarked();
        Scenes.AdvanceLoad();
        LifeCycle.RunFirstFrames();
        Prefs.CommitFrame();
    }

    /// <summary>Runs an action on the main thread in the next frame, whatever the time scale. Any thread may call it.</summary>
    public static void NextFrame(Action action) => posted.Enqueue(action);

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        if (paused) Input.Release();
        LifeCycle.NotifyAppPaused(paused);
        Prefs.CommitFrame();
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Ends the run as closing the window does: the pause callbacks run and the profile is saved.</summary>
    public static void Stop()
    {
        SetPaused(true);
        LifeCycle.NotifyAppQuit();
        Abort();
    }

    /// <summary>Ends the run without telling the game, as a kill between two frames would.</summary>
    public static void Abort()
    {
        Prefs.Close();
        posted.Clear();
        LifeCycle.Clear();
        DelayedCalls.Clear();
        Routines.Clear();
        Tweens.Clear();
        Input.Clear();
        Audio.Clear();
        Assets.UnmountAll();
    }

    static void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out Action? action); due--) Guard.Run(action);
    }
}
