/*
 * Loads the settings from the configuration once, in the answer that the constructor asks for, and
 * then raises Updated. Before that, and for the whole run after a fault or an offline start, there
 * are no values and reads give their fallbacks.
 */
using System.Globalization;
using System.Text.Json;

namespace Brasko.Services;

public sealed class LocalRemoteSettings : StandIn, IRemoteSettings
{
    Dictionary<string, JsonElement> values = [];

    public LocalRemoteSettings() => Answer(fault =>
    {
        if (fault != Fault.None || App.IsOffline) return;
        values = ConfigFile.Load<Dictionary<string, JsonElement>>("remote-settings");
        Updated?.Invoke();
    });

    public event Action? Updated;

    public int Count => values.Count;

    /// <summary>
    /// The invariant culture makes "1.5" read as 1.5 on a machine with a decimal comma too; a
    /// missing key or text that is no number gives 0.
    /// </summary>
    public float GetFloat(string key) => float.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public string GetText(string key) => values.TryGetValue(key, out var value) ? value.ToString() : "";
}
