using System.Globalization;
using System.Text.Json;

namespace Brasko.Services;

/// <summary>The form of a request. A missing field reads as empty, or as 0.</summary>
sealed class ServerPost(IReadOnlyDictionary<string, string> form)
{
    public string this[string name] => form.GetValueOrDefault(name, "");

    public long UserId => Number("user_id");

    public string DeviceId => this["device_id"];

    public long Number(string name) => long.TryParse(this[name], CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>A member of the JSON object that a field holds.</summary>
    public string Member(string field, string member) => this[field] is { Length: > 0 } json
        && JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)?.TryGetValue(member, out var value) == true
            ? value.ToString()
            : "";
}
