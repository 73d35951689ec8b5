namespace Brasko.Services;

/// <summary>Live tuning: values are fetched, then activated, and lie over the game's defaults.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Answers later, on any thread.</summary>
    void Fetch(TimeSpan cacheAge, Action<FetchStatus> done);

    void Activate();

    /// <summary>The active value, else the default, else the empty text.</summary>
    string GetText(string key);
}
