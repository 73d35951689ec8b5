/*
 * Queues what components and nodes ask for and carries it out in passes, so that callbacks may
 * list, enable or destroy others meanwhile.
 */
namespace Brasko.Engine;

/// <summary>The lists behind first frames, updates and destruction.</summary>
static class LifeCycle
{
    static readonly List<Component> updating = [];
    static readonly Queue<Component> firstFrames = [];
    static readonly Queue<IMortal> marked = [];

    public static void List(Component component) => updating.Add(component);
    public static void QueueFirstFrame(Component component) => firstFrames.Enqueue(component);
    public static void MarkForDestruction(IMortal mortal) => marked.Enqueue(mortal);

    public static void RunFirstFrames()
    {
        while (firstFrames.TryDequeue(out Component? component)) component.RunFirstFrame();
    }

    public static void RunUpdates()
    {
        // First frames must come first, since RunUpdate skips a component that has not had its
        // own.
        RunFirstFrames();
        for (int i = 0, count = updating.Count; i < count; i++) updating[i].RunUpdate();
        // Unlist also resets the component's isListed, so enabling it later lists it again.
        updating.RemoveAll(static component => component.Unlist());
    }

    public static void DestroyMarked()
    {
        // Draining until empty also takes in whatever OnDisable or OnDestroy marks on the way.
        while (marked.TryDequeue(out IMortal? mortal))
        {
            (mortal as Node)?.DestroyNow();
            if (mortal is not Component component) continue;
            component.DestroyNow();
            component.Node.Remove(component);
        }
    }

    public static void NotifyAppPaused(bool paused)
    {
        foreach (Component component in Running()) component.NotifyAppPaused(paused);
    }

    public static void NotifyAppQuit()
    {
        foreach (Component component in Running()) component.NotifyAppQuit();
    }

    public static void Clear()
    {
        updating.Clear();
        firstFrames.Clear();
        marked.Clear();
    }

    /// <summary>
    /// The copy lets callbacks list more components, while the lazy filter skips one that an
    /// earlier callback has just stopped.
    /// </summary>
    static IEnumerable<Component> Running() => updating.ToArray().Where(component => component.IsRunning);
}
