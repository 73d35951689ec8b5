using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasko.Game.Core;

/// <summary>Turns the JSON that the game server speaks into values of the preference store, and back.</summary>
static class ServerJson
{
    /// <summary>Whether the exception is one that malformed data causes in parsing or converting.</summary>
    public static bool IsBadData(Exception error) =>
        error is JsonException or FormatException or OverflowException or InvalidOperationException or ArgumentException;

    public static JsonNode Parse(string text) => JsonNode.Parse(text) ?? throw new FormatException("The JSON text is null.");

    /// <summary>Server data maps each category to a string, which holds the object from code to value.</summary>
    public static IEnumerable<JsonObject> Categories(string serverData) =>
        Parse(serverData).AsObject().Select(category => Parse(category.Value?.ToString() ?? "").AsObject());

    /// <summary>An int, a float or a string, by the way that the value is written.</summary>
    public static object ToValue(JsonNode? node)
    {
        string text = node?.ToString() ?? throw new FormatException("A value is null.");
        if (node.GetValueKind() != JsonValueKind.Number) return text;
        return Convert(text, text.AsSpan().ContainsAny(".eE") ? DATA_TYPE.FLOAT : DATA_TYPE.INT);
    }

    public static object Convert(object? data, DATA_TYPE type)
    {
        string text = Text(data ?? throw new FormatException("A value is null."));
        return type switch
        {
            DATA_TYPE.INT => (object)int.Parse(text, CultureInfo.InvariantCulture),
            DATA_TYPE.FLOAT => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
            _ => text,
        };
    }

    public static string Text(object? value) => System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static JsonNode ToNode(object value) => value switch
    {
        int number => number,
        string text => text,
        float number => Parse(WithDecimalPoint(Text(number))),
        _ => new JsonObject(),
    };

    // The point is what tells the importing side that a whole number is a float.
    static string WithDecimalPoint(string number)
    {
        if (number.Contains('.')) return number;
        return number.Contains('E') ? number.Replace("E", ".0E") : number + ".0";
    }
}
