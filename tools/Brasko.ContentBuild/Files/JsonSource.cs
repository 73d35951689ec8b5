/*
 * Wraps a parsed JSON file so that a wrong value can be reported with its line. The typed readers
 * go through Expect, which throws an error at the value's line when its kind is wrong. The byte
 * array is kept because the parsed document reads from that same memory, which is what lets At
 * find a value's place.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Brasko.ContentBuild;

/// <summary>A JSON file that can tell on which line each of its values stands.</summary>
sealed class JsonSource
{
    readonly string file;
    readonly byte[] bytes;

    public JsonSource(string file)
    {
        this.file = file;
        bytes = File.ReadAllBytes(file);
        try
        {
            Root = JsonDocument.Parse(bytes, new JsonDocumentOptions { AllowDuplicateProperties = false }).RootElement;
        }
        catch (JsonException fault)
        {
            // The parser counts lines from 0, and the message's own position is cut off because
            // the SourceLine already tells it.
            throw new SourceLine(file, (int)(fault.LineNumber ?? 0) + 1).Error(fault.Message.Split(" LineNumber:")[0]);
        }
    }

    public JsonElement Root { get; }

    public SourceLine At(JsonElement value)
    {
        bytes.AsSpan().Overlaps(JsonMarshal.GetRawUtf8Value(value), out int offset);
        return new SourceLine(file, bytes.AsSpan(0, offset).Count((byte)'\n') + 1);
    }

    public string Text(JsonElement value) => Expect(value, JsonValueKind.String).GetString()!;

    public double Number(JsonElement value) => Expect(value, JsonValueKind.Number).GetDouble();

    public JsonElement[] Items(JsonElement value) => [.. Expect(value, JsonValueKind.Array).EnumerateArray()];

    public JsonProperty[] Members(JsonElement value) => [.. Expect(value, JsonValueKind.Object).EnumerateObject()];

    public JsonElement? Optional(JsonElement owner, string name) =>
        Expect(owner, JsonValueKind.Object).TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null
            ? value
            : null;

    public JsonElement Required(JsonElement owner, string name) =>
        Optional(owner, name) ?? throw At(owner).Error($"\"{name}\" is missing");

    JsonElement Expect(JsonElement value, JsonValueKind kind) => value.ValueKind == kind
        ? value
        : throw At(value).Error($"expected {kind} but found {value.ValueKind}".ToLowerInvariant());
}
