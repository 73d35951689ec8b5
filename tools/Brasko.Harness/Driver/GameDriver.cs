using System.Runtime.CompilerServices;

namespace Brasko.Harness;

/// <summary>
/// Plays the real game on a stepped clock, through pointer and key events only. Any logged error fails the run.
/// </summary>
public sealed partial class GameDriver
{
    readonly SteppedClock clock;
    readonly List<string> errors = [];
    bool isKilled;

    GameDriver(Playthrough player)
    {
        clock = new SteppedClock(player.Now);
        Log.Written += Record;
        Audio.Started += source => Sounds.Add(source.Clip!.Path);
        App.Start(new AppOptions
        {
            DataDir = player.DataDir,
            Clock = clock,
            Seed = player.Seed,
            IsOffline = player.IsOffline,
            IsDev = player.IsDev,
            ServerUrl = player.ServerUrl,
            SystemLanguage = player.SystemLanguage,
        });
        GameScenes.Register();
    }

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Each frame's writes reach the disk before the next, so that a run does not depend on the disk's speed.</summary>
    public bool WaitsForDisk { get; set; } = true;

    /// <summary>Runs one frame of the game. The benchmark wraps it.</summary>
    public Action<float> Frame { get; set; } = App.Step;
    public List<string> Warnings { get; } = [];

    /// <summary>The path of every clip that was started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>
    /// Launches the game from its start-up scene, and comes back once the services that live for the whole run are up, a
    /// frame after the title. They read every kitchen's upgrades, and with them set the pans and plates to the burger's: a
    /// level opened before them would be laid out with those.
    /// </summary>
    public GameDriver Start()
    {
        DataSyncUtils.Recorded += SyncKeyWatch.Check;
        GameScenes.Launch();
        return WaitUntil(() => Scenes.Find<SetData>() is not null, limit: 1, what: "the services of the start-up");
    }

    public GameDriver Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            float seconds = 1f / FramesPerSecond;
            clock.Now += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
            Frame(seconds);
            Audio.Skip(seconds);
            if (WaitsForDisk) Prefs.AwaitDisk();
            // Work beside the frames, such as checking a download, ends within a frame here, as on a machine fast enough.
            Background.AwaitIdle();

            // A real server answers in real time, which the stepped clock must not outrun.
            if (Outside.Web is HttpWebClient { UnderWay: > 0 }) Thread.Sleep(TimeSpan.FromSeconds(seconds));
            FailOnErrors();
        }
        return this;
    }

    public GameDriver Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    public GameDriver WaitUntil(Func<bool> condition, float limit = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, limit) ? this : throw Failure($"Waited {limit} s in vain for {what}");

    public bool TryWaitUntil(Func<bool> condition, float limit)
    {
        for (int frames = (int)(limit * FramesPerSecond); !condition(); frames--)
        {
            if (frames <= 0) return false;
            Step();
        }
        return true;
    }

    public GameDriver WaitForScene(int index) => WaitUntil(() => Scenes.CurrentIndex == index, what: $"scene {index}");

    /// <summary>Sets the calendar clock forwards or back without any frame passing.</summary>
    public GameDriver JumpClock(TimeSpan by)
    {
        clock.Now += by;
        return this;
    }

    /// <summary>Takes the focus away for a while, as when the player switches to another window.</summary>
    public GameDriver LeaveFor(TimeSpan absence)
    {
        App.SetPaused(true);
        JumpClock(absence);
        App.SetPaused(false);
        return Step();
    }

    /// <summary>Makes this run end without the pause and quit callbacks.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Takes the errors that a story provoked on purpose, so that they do not fail it.</summary>
    public List<string> ExpectErrors(Action provoke)
    {
        List<string> provoked = [];
        void Divert(LogLevel level, string message) => (level == LogLevel.Error ? provoked : Warnings).Add(message);
        Log.Written -= Record;
        Log.Written += Divert;
        provoke();
        Log.Written -= Divert;
        Log.Written += Record;
        return provoked;
    }

    public GameDriver Shot(string path, float zoom = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        new Renderer().SavePng(path, zoom);
        return this;
    }

    internal static DateTimeOffset Play(Playthrough player, Action<GameDriver> story)
    {
        var game = new GameDriver(player);
        try
        {
            story(game);
            if (!game.isKilled) App.Stop();
            game.FailOnErrors();
            return game.clock.Now;
        }
        finally
        {
            App.Abort();
        }
    }

    static PlayFailure Failure(string message) =>
        new($"{message}. Scene {Scenes.CurrentIndex} offers: {string.Join(", ", ScreenReader.Targets())}");

    void Record(LogLevel level, string message)
    {
        lock (errors)
        {
            if (level == LogLevel.Error) errors.Add(message);
            else if (level == LogLevel.Warning) Warnings.Add(message);
        }
    }

    void FailOnErrors()
    {
        if (errors.Count > 0) throw new PlayFailure($"The game logged: {string.Join('\n', errors.Distinct())}");
    }
}
