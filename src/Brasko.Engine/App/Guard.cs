namespace Brasko.Engine;

/// <summary>Runs a callback so that an exception ends only that callback.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static action => action?.Invoke());

    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Runs each listener of an event on its own, in order.</summary>
    public static void RunEach(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners)) Run(listener);
    }
}
