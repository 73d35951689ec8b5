using System.Runtime;
using System.Runtime.InteropServices;
using Brasko.Game;
using Brasko.Services;
using SDL;
using static SDL.SDL3;

namespace Brasko.Desktop;

/// <summary>Brings up SDL, the log and the game, and turns whatever stops them into a message and an exit code.</summary>
static unsafe class Launcher
{
    public const string CompiledMethodsFile = "compiled-methods";

    public static int Run(AppOptions options)
    {
        using var log = new LogFile(options.DataDir, firstLine: $"Brasko {App.Version} starts.");
        // Under X11, SDL's XInput2 events turn each click into two, a fraction of a millisecond apart, when the window
        // manager grabs the button to give the focus (openbox does): a patty tray would hand out two patties. The core
        // events that X sends without it are all the game needs, a touch screen's taps among them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            const string NoDisplay = "Brasko needs a display, and none could be opened.";
            Log.Error(SDL_GetError() is { Length: > 0 } cause ? $"{NoDisplay} {cause}" : NoDisplay);
            Console.Error.WriteLine(NoDisplay);
            return 1;
        }

        try
        {
            CompileAhead(options.DataDir);
            Play(options with { SystemLanguage = SystemLanguage() });
            return 0;
        }
        catch (DataFolderInUseException exception)
        {
            return Fail(exception.Message);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            App.Abort();
            return Fail($"Brasko had to stop. Your progress is kept. The details are in {log.Path}");
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>
    /// Each run notes which methods the runtime had to compile, in the data folder, and the next run compiles them on
    /// other cores before they are first called. Opening the map from the title calls more code for the first time than
    /// any other frame: compiled on the frame's own thread, it held the title still for twice as long.
    /// </summary>
    /// <remarks>A folder that cannot be written only leaves this out.</remarks>
    static void CompileAhead(string dataDir)
    {
        ProfileOptimization.SetProfileRoot(dataDir);
        ProfileOptimization.StartProfile(CompiledMethodsFile);
    }

    /// <summary>With --dev, what became of each press and release, one a line, in the data folder.</summary>
    public const string JournalFile = "taps.log";

    static void Play(AppOptions options)
    {
        using GameWindow window = OpenThenStart(options);
        Outside.Links = new LocalLinkOpener(address => SDL_OpenURL(address));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        window.Draw();
        Log.Info($"Brasko {App.Version} has drawn its first frame.");

        // What the first frame can do without comes after it.
        window.SetIcon("ui/AppIcon");
        using var speaker = new Speaker();
        using StreamWriter? journal = options.IsDev ? OpenJournal(Path.Combine(options.DataDir, JournalFile)) : null;
        if (journal is not null) TapJournal.SwitchOn(journal);
        // The services that the title starts take a tenth of a second over their first frame. Spent before the clock runs,
        // it no longer cuts the title's opening animation short.
        App.Step(0);
        new FrameLoop(window, speaker).Run();
        App.Stop();
    }

    /// <summary>Like the log, only a plain file; without one, the taps are not kept.</summary>
    static StreamWriter? OpenJournal(string path)
    {
        try
        {
            var file = new FileStream(PlainFile.OpenToAppend(path), FileAccess.Write);
            file.Seek(0, SeekOrigin.End);
            return new StreamWriter(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The taps are not kept: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The profile opens only once there is a window to play it in, and the title is built on another thread while the GPU
    /// readies itself for the first frame.
    /// </summary>
    /// <remarks>Nothing else touches the game until that thread is done, which is what keeps its state single-threaded.</remarks>
    static GameWindow OpenThenStart(AppOptions options)
    {
        var window = new GameWindow();
        Task starting = Task.Run(() =>
        {
            App.Start(options);
            GameScenes.Register();
            GameScenes.Launch();
            App.Step(0);
        });
        try
        {
            if (!starting.IsCompleted) window.WarmUp();
        }
        finally
        {
            // Whatever happens next, the start must not still be under way.
            starting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
        if (!starting.IsCompletedSuccessfully)
        {
            window.Dispose();
            starting.GetAwaiter().GetResult();
        }
        return window;
    }

    /// <summary>Ctrl+C and a system shutdown close the game as its window's button does, so that it saves.</summary>
    static void CloseInOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);

        // Whoever started the game from an icon never sees the console.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        return 1;
    }

    static string SystemLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
