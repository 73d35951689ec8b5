namespace Brasko.Engine;

/// <summary>
/// The preference store: one int, float or text per key. A read of another type gives the default. The writes of one
/// frame reach the disk together.
/// </summary>
public static class Prefs
{
    static Dictionary<string, object> values = [];
    static Dictionary<string, object?> changed = [];
    static ProfileFile? file;
    static bool wasFailing;

    /// <summary>What happened when the profile was opened, or that writes fail just now; for telling the player.</summary>
    public static ProfileHealth Health { get => file is { IsFailing: true } ? ProfileHealth.NotSaving : field; private set; }
    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The values as they stand are about to go to the disk as one state.</summary>
    public static event Action? Committing;

    /// <summary>
    /// On the main thread, when the disk begins to refuse writes in play. The values are kept and written again until
    /// it takes them; it is raised once more only if it refuses them again after that.
    /// </summary>
    public static event Action? SavingFailed;

    /// <summary>
    /// For the harness's kill runs only: called on the writer thread inside each write, once its rows are in and before
    /// it commits, so that a kill can be aimed there. Nothing in the game sets it.
    /// </summary>
    public static Action? InsideWrite { get; set; }

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;
    public static float GetFloat(string key, float fallback = 0) => Get(key) is float value ? value : fallback;
    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>The int, float or text under the key, or null.</summary>
    public static object? Get(string key) => values.GetValueOrDefault(key);
    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0f : value);
    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key)) changed[key] = null;
    }

    public static void DeleteAll()
    {
        foreach (string key in values.Keys) changed[key] = null;
        values.Clear();
    }

    /// <summary>
    /// Runs the action on the main thread once all that was written up to the end of this frame is on the disk.
    /// </summary>
    public static void WhenSaved(Action action) => App.NextFrame(() =>
    {
        if (file is { IsIdle: false }) WhenSaved(action);
        else action();
    });

    /// <summary>Blocks until the finished frames are on the disk. For hosts whose clock outruns the disk.</summary>
    public static void AwaitDisk() => file?.AwaitIdle();

    internal static void Open(string dataDir)
    {
        file = ProfileFile.Open(dataDir, out values, out ProfileHealth health);
        (Health, changed, wasFailing) = (health, [], false);
    }

    internal static void CommitFrame()
    {
        bool failing = file is { IsFailing: true };
        if (failing && !wasFailing && SavingFailed is { } tell) Guard.Run(tell);
        wasFailing = failing;
        if (changed.Count == 0) return;
        Committing?.Invoke();
        file?.Write(changed);
        changed = [];
    }

    internal static void Close()
    {
        CommitFrame();
        file?.Dispose();
        file = null;
    }

    static void Set(string key, object value)
    {
        if (!value.Equals(Get(key))) changed[key] = values[key] = value;
    }
}
