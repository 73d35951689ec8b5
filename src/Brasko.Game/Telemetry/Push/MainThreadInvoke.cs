using System.Collections.Concurrent;

namespace Brasko.Game.Telemetry;

/// <summary>Carries work from a service's thread over to the main thread, which runs it in its next frame.</summary>
public sealed class MainThreadInvoke : SingletonPersistent<MainThreadInvoke>
{
    readonly ConcurrentQueue<Action?> queue = [];

    /// <summary>Safe on any thread; fetch the instance on the main thread beforehand.</summary>
    public void Enqueue(Action? action) => queue.Enqueue(action);

    protected override void OnUpdate()
    {
        while (queue.TryDequeue(out var action)) action?.Invoke();
    }
}
