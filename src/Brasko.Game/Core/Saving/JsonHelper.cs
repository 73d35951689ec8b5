using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasko.Game.Core;

/// <summary>Reads and writes JSON arrays, bare or wrapped in an object whose only member is "v".</summary>
public static class JsonHelper
{
    /// <summary>Maps public fields by their exact names, and writes no white space and no needless escapes.</summary>
    public static readonly JsonSerializerOptions Options =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static readonly JsonSerializerOptions indented = new(Options) { WriteIndented = true };

    public static string FixJson(string json) => json.StartsWith('{') ? json : "{\"v\":" + json + "}";

    public static T[]? FromArrayJson<T>(string json) => JsonSerializer.Deserialize<WrapperArray<T>>(FixJson(json), Options)?.v;

    public static List<T> FromListJson<T>(string json) =>
        JsonSerializer.Deserialize<WrapperList<T>>(FixJson(json), Options)?.v ?? [];

    public static string ToArrayJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new WrapperArray<T> { v = array }, prettyPrint ? indented : Options);

    public static string ToListJson<T>(List<T> list, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new WrapperList<T> { v = list }, prettyPrint ? indented : Options);

    /// <summary>Null when the text is no JSON.</summary>
    public static JsonNode? ParseAsJSONNode(string? json)
    {
        try
        {
            return json is null ? null : JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Parses a member that carries JSON inside a string.</summary>
    public static JsonNode? ParseAsJSONNode(JsonNode? json) => ParseAsJSONNode(json?.ToString());

    /// <summary>Takes a number or a text that holds one; any other member reads as 0.</summary>
    public static int ParseAsInt(JsonNode? jsonNode, string key, int defaultValue)
    {
        if ((jsonNode as JsonObject)?[key] is not { } member) return defaultValue;
        return int.TryParse(member.ToString(), CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    public sealed class WrapperArray<T>
    {
        public T[]? v;
    }

    public sealed class WrapperList<T>
    {
        public List<T>? v = [];
    }
}
