using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasko.Game.Online;

/// <summary>One mail, with the member names that the server sends.</summary>
public sealed class EmailData
{
    public int id, is_read;
    public EMAIL_TYPE email_type;
    public string? title, content, time_send, sent_by, gift;

    /// <summary>Null when the mail has no readable gift.</summary>
    [JsonIgnore]
    public GiftData? giftData { get; private set; }

    /// <summary>Local time, or the minimum date when the server's text is no moment.</summary>
    [JsonIgnore]
    public DateTime SentAt => ServerTime.TryReadLocal(time_send, out var sent) ? sent : DateTime.MinValue;

    public void ParseGiftData()
    {
        try
        {
            giftData = JsonSerializer.Deserialize<GiftData>(gift ?? "", JsonHelper.Options);
        }
        catch (JsonException)
        {
            giftData = null;
        }
    }
}
