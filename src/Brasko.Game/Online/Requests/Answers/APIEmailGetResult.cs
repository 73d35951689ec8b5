/*
 * Turns the envelope's data string into mails, dropping null entries before each mail parses its
 * gift.
 */
namespace Brasko.Game.Online;

public sealed class APIEmailGetResult : APIRequestResult
{
    /// <summary>Null when the answer holds no list.</summary>
    public List<EmailData>? listEmailData { get; private set; }

    public override void Parse(string json)
    {
        base.Parse(json);
        // Empty data in an accepted answer means no mails; in a refused one the list stays null.
        if (data != "") listEmailData = JsonHelper.FromArrayJson<EmailData?>(data)?.OfType<EmailData>().ToList();
        else if (IsAccepted) listEmailData = [];
        listEmailData?.ForEach(mail => mail.ParseGiftData());
    }
}
