using System.Globalization;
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

    /// <summary>Local time. The server's is universal unless it states an offset.</summary>
    [JsonIgnore]
    public DateTime SentAt =>
        DateTimeOffset.TryParse(time_send, CultureInfo.CurrentCulture, DateTimeStyles.AssumeUniversal, out var sent)
            ? TimeZoneInfo.ConvertTime(sent, Clock.Provider.LocalTimeZone).DateTime
            : DateTime.MinValue;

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
