/*
 * A button that shows one mail's icon, title, sender, date and read mark, and hands clicks to the
 * action it was given. It does not decide on the selection: EmailController calls ShowSelected on
 * the rows after each choice, which sets their look and whether they can be pressed.
 */
namespace Brasko.Game.Online;

/// <summary>One row of the mailbox.</summary>
public sealed class EmailItem : Button
{
    public static readonly Vector2 RowSize = new(400, 104);

    const float TextWidth = 262, TextX = 26;

    static readonly Color SelectedTitle = Color.Rgb(0x864502), SelectedDetail = Color.Rgb(0xF12E68),
        RestingDetail = Color.Rgb(0x59699A);

    readonly Caption title, sender, date;
    readonly Image readMark;

    public EmailItem(EmailData mail, Action onClick) : base("ui/CardBlue", onClick)
    {
        (Mail, Name, Size) = (mail, $"Mail{mail.id}", RowSize);
        Clicked += SoundManager.instance.SoundButtonClick;
        // A missing title or sender becomes an empty caption. Only an is_read of 1 gives the read
        // mark here.
        Add(new Image(IconOf(mail.email_type)).At(-150, 3),
            title = Labels.Title(Phrase.Plain((mail.title ?? "").Shortened(24)), 23, TextWidth).Aligned(TextAlign.Left)
                .At(TextX, 27),
            sender = Detail((mail.sent_by ?? "").Shortened(24)).At(TextX, 1),
            date = Detail(mail.SentAt.Shown("g")).At(TextX, -22),
            readMark = new Image(mail.is_read == 1 ? "online/Read" : "online/Unread").At(172, 3));
    }

    public EmailData Mail { get; }

    public static string IconOf(EMAIL_TYPE type) => type switch
    {
        EMAIL_TYPE.SEND_GIFT_ADD => "online/MailGift",
        EMAIL_TYPE.IMPORTANT_INFO => "online/MailImportant",
        EMAIL_TYPE.FORCE_SET_DATA => "online/MailForceSet",
        _ => "online/MailNormal",
    };

    public void ShowSelected(bool selected)
    {
        // The selected row cannot be pressed, so the mail on show is not selected again.
        Interactable = !selected;
        Sprite = selected ? "ui/CardGold" : "ui/CardBlue";
        title.Color = selected ? SelectedTitle : Color.White;
        title.OutlineColor = title.ShadowColor = selected ? Color.Clear : Palette.OutlineOf(Tone.Blue);
        sender.Color = date.Color = selected ? SelectedDetail : RestingDetail;
        // Set but not taken back: the mark stays when another row is selected, whatever the server
        // answers to the report.
        if (selected) readMark.Sprite = "online/Read";
    }

    static Caption Detail(string text) => Labels.Heading(Phrase.Plain(text), 18, TextWidth).Aligned(TextAlign.Left);
}
