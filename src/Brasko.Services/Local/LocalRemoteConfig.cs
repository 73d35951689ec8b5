using System.Text.Json;

namespace Brasko.Services;

public sealed class LocalRemoteConfig : StandIn, IRemoteConfig
{
    // Long enough for the start-up driver to have had its first frame when the values are handed to it.
    const int FetchFrames = 4;

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> fetched = [], active = [];

    /// <summary>What the next fetch brings. A JSON object in the shipped file stands for its own text.</summary>
    public Dictionary<string, string> Published { get; } =
        ConfigFile.Load<Dictionary<string, JsonElement>>("remote-config").ToDictionary(v => v.Key, v => v.Value.ToString());

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public void Fetch(TimeSpan cacheAge, Action<FetchStatus> done) => Answer(fault =>
    {
        var status = App.IsOffline || fault == Fault.Fail ? FetchStatus.Failure
            : fault == Fault.Refuse ? FetchStatus.Pending
            : FetchStatus.Success;
        if (status == FetchStatus.Success) fetched = new(Published);
        done(status);
    }, FetchFrames);

    public void Activate() => active = fetched;

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";
}
