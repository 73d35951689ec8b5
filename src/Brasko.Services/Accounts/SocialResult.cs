using System.Text.Json.Nodes;

namespace Brasko.Services;

public sealed record SocialResult
{
    public bool Cancelled { get; init; }

    public string? Error { get; init; }

    public JsonObject Values { get; init; } = [];

    /// <summary>The encoded picture, when one was asked for.</summary>
    public byte[]? Picture { get; init; }

    public bool Succeeded => !Cancelled && string.IsNullOrEmpty(Error);

    public string this[string name] => Values[name]?.ToString() ?? "";

    /// <summary>Only the outcome: the values of a login hold its token.</summary>
    public override string ToString() => Cancelled ? "cancelled" : Succeeded ? "success" : Error!;
}
