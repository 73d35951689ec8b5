namespace Brasko.Engine;

/// <summary>
/// Work that may take longer than a frame, such as reading a large file through. The frames go on meanwhile, and the
/// outcome comes back on the main thread in a later frame.
/// </summary>
public static class Background
{
    static readonly object gate = new();
    static int underWay;

    /// <summary>Runs the work on another thread and hands its outcome to <paramref name="done"/> on the main thread.</summary>
    public static void Run<T>(Func<T> work, Action<T> done)
    {
        lock (gate) underWay++;
        Task.Run(() =>
        {
            try
            {
                T outcome = work();
                App.NextFrame(() => done(outcome));
            }
            catch (Exception exception)
            {
                // Logged in the frame, as any callback's exception is.
                App.NextFrame(() => Log.Error(exception));
            }
            finally
            {
                lock (gate)
                {
                    underWay--;
                    Monitor.PulseAll(gate);
                }
            }
        });
    }

    /// <summary>
    /// Waits until no work is under way. For a stepped clock only, which would otherwise let game time outrun the work:
    /// a game never waits.
    /// </summary>
    public static void AwaitIdle()
    {
        lock (gate)
        {
            while (underWay > 0) Monitor.Wait(gate);
        }
    }
}
