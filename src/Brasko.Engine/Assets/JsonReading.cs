/*
 * Extends JsonElement with short reads that throw when the value is of the wrong kind.
 */
using System.Text.Json;

namespace Brasko.Engine;

static class JsonReading
{
    extension(JsonElement json)
    {
        // A missing member and an explicit null both give null, so one test covers both.
        public JsonElement? Member(string name) =>
            json.TryGetProperty(name, out JsonElement member) && member.ValueKind != JsonValueKind.Null ? member : null;

        public float[] Floats() => [.. json.EnumerateArray().Select(number => number.GetSingle())];

        /// <summary>A pair, or one number for both axes.</summary>
        public Vector2 Pair() =>
            json.ValueKind == JsonValueKind.Array ? new Vector2(json.Floats()) : new Vector2(json.GetSingle());
    }
}
