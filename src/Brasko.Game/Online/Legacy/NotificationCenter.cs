/*
 * Keeps handlers in a table by name and then by observer, and calls them in the order they were
 * added. The enum overloads use the event's text as the name, so an enum value and the same string
 * reach the same entry. An entry holds on to its observer until RemoveObserver is called for it.
 */
namespace Brasko.Game.Online;

/// <summary>A table of who wants to hear of what, by name: one handler for each observer and name.</summary>
public sealed class NotificationCenter
{
    readonly Dictionary<string, OrderedDictionary<object, Action<object[]>>> notifications = [];

    public static NotificationCenter DefaultCenter => field ??= new();

    public void AddObserver(object? observer, GAME_EVENT name, Action handler) => AddObserver(observer, $"{name}", handler);

    public void AddObserver(object? observer, GAME_EVENT name, Action<object[]> handler) =>
        AddObserver(observer, $"{name}", handler);

    public void AddObserver(object? observer, string? name, Action handler) => AddObserver(observer, name, _ => handler());

    /// <summary>An observer that is already listed keeps its first handler.</summary>
    public void AddObserver(object? observer, string? name, Action<object[]> handler)
    {
        if (string.IsNullOrEmpty(name)) Log.Warning("Null notification specified for notification in AddObserver.");
        else if (observer is null) Log.Warning("Null observer specified for notification in AddObserver.");
        else
        {
            notifications.TryAdd(name, []);
            notifications[name].TryAdd(observer, handler);
        }
    }

    public void RemoveObserver(object observer, GAME_EVENT name) => RemoveObserver(observer, $"{name}");

    public void RemoveObserver(object observer, string name)
    {
        // The warning is for an unknown name; an observer that the name does not list is passed
        // over silently. A name goes with its last observer.
        if (!notifications.TryGetValue(name, out var observers)) Log.Warning("No need to remove notification not exist");
        else if (observers.Remove(observer) && observers.Count == 0) notifications.Remove(name);
    }

    public void PostNotification(GAME_EVENT name, params object[] args) => PostNotification($"{name}", args);

    /// <summary>A handler may add or remove observers.</summary>
    public void PostNotification(string name, params object[] args)
    {
        // The loop runs over a copy: a handler removed meanwhile is still called this time, and
        // one added waits for the next post. An unknown name calls nobody.
        foreach (var handler in notifications.GetValueOrDefault(name)?.Values.ToArray() ?? []) handler(args);
    }
}
