namespace Brasko.Harness;

/// <summary>One player's data folder and clock. Each <see cref="Run"/> is a launch of the game with statics of its own.</summary>
public sealed class Playthrough(string? dataDir = null) : IDisposable
{
    public static readonly DateTimeOffset DefaultNow = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>A throw-away folder unless one was given.</summary>
    public string DataDir { get; } = dataDir ?? Directory.CreateTempSubdirectory("brasko-").FullName;
    public DateTimeOffset Now { get; set; } = DefaultNow;
    public int Seed { get; set; } = 1;
    public bool IsOffline { get; set; }
    public bool IsDev { get; set; }
    public string? ServerUrl { get; set; }
    public string SystemLanguage { get; set; } = "en";

    /// <summary>Opens the profile, tells the story, and closes the game as a player would.</summary>
    public void Run(Action<GameDriver> story)
    {
        DateTimeOffset end = Now;
        Isolation.Run(() => end = GameDriver.Play(this, story));
        Now = end;
    }

    public void Dispose()
    {
        if (dataDir is null) Directory.Delete(DataDir, recursive: true);
    }
}
