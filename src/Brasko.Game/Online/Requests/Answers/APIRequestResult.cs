using System.Globalization;
using System.Text.Json.Nodes;

namespace Brasko.Game.Online;

/// <summary>The envelope of every answer. Its data, and the documents inside that, travel as JSON inside strings.</summary>
public class APIRequestResult
{
    public string status { get; private set; } = "";
    public string msg { get; private set; } = "";
    public string data { get; private set; } = "";

    /// <summary>The object that <see cref="data"/> holds, if it holds one.</summary>
    public JsonObject? jsonData { get; private set; }

    public bool IsAccepted => status == "0";

    /// <exception cref="FormatException">The text is no envelope.</exception>
    public virtual void Parse(string json)
    {
        var envelope = Members(json);
        status = TextOf(envelope, "status") ?? throw new FormatException("The answer has no envelope.");
        msg = TextOf(envelope, "msg") ?? "";
        data = TextOf(envelope, "data") ?? "";
        jsonData = Members(data);
    }

    protected string? Text(string member) => TextOf(jsonData, member);

    protected int Number(string member) => int.TryParse(Text(member), CultureInfo.InvariantCulture, out var number) ? number : 0;

    protected bool Flag(string member) => Number(member) == 1;

    // Counting makes the object read its members now, so that a repeated name fails here and not in a caller.
    static JsonObject? Members(string json) =>
        JsonHelper.ParseAsJSONNode(json) is JsonObject { Count: > 0 } members ? members : null;

    static string? TextOf(JsonObject? members, string name) => members?.TryGetPropertyValue(name, out var member) != true
        ? null
        : members![name] switch { null => "null", JsonValue scalar => scalar.ToString(), _ => "" };
}
