using System.Text.Json;

namespace Brasko.Services;

/// <summary>The envelope of an answer. Its data travels as JSON inside a string.</summary>
sealed record ServerReply(int Status, string Message, object? Data)
{
    public static ServerReply Ok(object? data = null) => new(0, "OK", data);

    public static ServerReply Refused(string why, object? data = null) => new(1, why, data);

    public string ToJson() =>
        JsonSerializer.Serialize(new { status = $"{Status}", msg = Message, data = JsonSerializer.Serialize(Data ?? new { }) });
}
