// The engine is static, and these tests share one copy of it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brasko.Engine.Tests;

public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        // Subscribes before Start so that errors logged during start-up count too. DataDir already
        // exists, since property initializers run before the constructor body.
        Log.Written += Record;
        Start();
    }

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("brasko-").FullName;
    protected List<string> Errors { get; } = [];
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        App.Abort();
        Log.Written -= Record;
        Directory.Delete(DataDir, recursive: true);
        // Comes last because a failed assertion throws, which would skip the unsubscribing and the
        // deletion above.
        Assert.Empty(Errors);
    }

    protected void Start() => App.Start(new AppOptions { DataDir = DataDir });

    protected static void Step() => App.Step(1f / 60);

    protected static void Pass(float seconds, int framesPerSecond = 60)
    {
        // Rounds to whole frames, so 0.5 seconds at 60 frames per second makes 30 steps.
        for (int i = 0; i < Math.Round(seconds * framesPerSecond); i++) App.Step(1f / framesPerSecond);
    }

    protected Action Call(string name) => () => Calls.Add(name);

    /// <summary>Checks the calls since the last check.</summary>
    protected void Expect(string calls)
    {
        // Order matters, and an empty string means that nothing was called.
        Assert.Equal(calls, string.Join(' ', Calls));
        Calls.Clear();
    }

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
    }
}
