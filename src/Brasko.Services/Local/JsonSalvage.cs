using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Brasko.Services;

/// <summary>
/// Reads what it can of a JSON file that does not read whole: all that stands before a tear or stray bytes, and of that
/// every member and entry that holds a value of its type, so that one bad value does not cost those beside it.
/// </summary>
static class JsonSalvage
{
    static readonly JsonSerializerOptions options = JsonSerializerOptions.Default;

    /// <summary>Null when nothing in it could be read.</summary>
    public static T? Read<T>(ReadOnlyMemory<byte> bytes) where T : class =>
        Parse(bytes) is JsonObject root && TryFit(root, typeof(T), out JsonNode? fitted) && HoldsValues(fitted)
            ? fitted.Deserialize<T>(options)
            : null;

    // Empty containers say nothing of what the file held.
    static bool HoldsValues(JsonNode? node) => node switch
    {
        JsonObject members => members.Any(member => HoldsValues(member.Value)),
        JsonArray items => items.Any(HoldsValues),
        _ => node is not null,
    };

    /// <summary>The values read before the text stops making sense, with whatever was open closed.</summary>
    static JsonNode? Parse(ReadOnlyMemory<byte> bytes)
    {
        var reader = new Utf8JsonReader(bytes.Span, isFinalBlock: false, state: default);
        Stack<JsonNode> open = [];
        JsonNode? root = null;
        string? name = null;
        try
        {
            // Not the final block, so that a value cut short by the tear stops the reading rather than being taken.
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        continue;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.Pop();
                        if (open.Count == 0) return root;
                        continue;
                }

                JsonNode? value = reader.TokenType switch
                {
                    JsonTokenType.StartObject => new JsonObject(),
                    JsonTokenType.StartArray => new JsonArray(),
                    _ => JsonValue.Create(JsonElement.ParseValue(ref reader)),
                };
                if (open.TryPeek(out JsonNode? container) && container is JsonObject members) members[name!] = value;
                else if (container is JsonArray items) items.Add(value);
                else root = value;
                if (value is JsonObject or JsonArray) open.Push(value);
                else if (open.Count == 0) return root;
            }
        }
        catch (JsonException)
        {
            // Whatever came before the bytes that do not read is kept.
        }
        return root;
    }

    /// <summary>The node cut down to what reads as <paramref name="type"/>; false when none of it does.</summary>
    static bool TryFit(JsonNode? node, Type type, out JsonNode? fitted)
    {
        fitted = node?.DeepClone();
        if (Fits(node, type)) return true;

        fitted = null;
        if (node is not JsonObject members) return false;
        JsonTypeInfo info = options.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Dictionary)
            fitted = Keep(members, member => info.ElementType!);
        else if (info.Kind == JsonTypeInfoKind.Object)
            fitted = Keep(members, member => info.Properties.FirstOrDefault(property => property.Name == member)?.PropertyType);
        return fitted is not null;
    }

    static JsonObject Keep(JsonObject members, Func<string, Type?> typeOf)
    {
        JsonObject kept = [];
        foreach ((string name, JsonNode? value) in members)
            if (typeOf(name) is { } type && TryFit(value, type, out JsonNode? fitted)) kept[name] = fitted;
        return kept;
    }

    static bool Fits(JsonNode? node, Type type)
    {
        try
        {
            node.Deserialize(type, options);
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            return false;
        }
    }
}
