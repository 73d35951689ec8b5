/*
 * Loads the mails, shows them as rows and passes the selected one to the pane, reporting it as
 * read on the way. A claim goes one of two ways: a gift is granted once the server accepts, while
 * a force set first asks the player, then overwrites the values, reopens the map and reports
 * success. Answers can arrive after the popup is gone, so callbacks that touch its nodes check
 * IsDestroyed first. Two sets of ids remember what was read or claimed since the list was loaded,
 * because the mails themselves are not changed.
 */
namespace Brasko.Game.Online;

/// <summary>The mailbox: the list on the left, the selected mail on the right. Nothing of it is saved.</summary>
public sealed class EmailController : Popup
{
    const float PaneHeight = 500;

    readonly Column rows = new(gap: 6);
    readonly HashSet<int> listEmailRead = [], listGiftClaimed = [];
    readonly Caption notice = Labels.Body("mail.loading", 700, 30).Named("MailNotice");
    Node emptyBox = null!, mailView = null!;
    ScrollView list = null!;
    EmailPane pane = null!;
    EmailData? selected;

    public static EmailController? Instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// The box with the notice shows first and mailView starts hidden; ShowList swaps them once
    /// there are mails.
    /// </summary>
    protected override Node Content() => Panel("mail.title", 1080, Ui.Space(990, PaneHeight,
        emptyBox = new Column(gap: 16, Ui.Space(340, 360, Fx.Glow(520), Ui.Icon("online/Mailbox", 350)), notice),
        mailView = new Row(gap: 14,
            list = new ScrollView(Axis.Vertical, rows).Sized(EmailItem.RowSize.X, PaneHeight),
            pane = new EmailPane(new Vector2(576, PaneHeight), () => GameSetting.WhenOnline(Claim))).Hidden()));

    protected override void OnCreate()
    {
        // A second mailbox destroys itself while the first still stands.
        if ((Instance ??= this) != this) Node.Destroy();
    }

    protected override void OnFirstFrame() => LoadList();

    public static void UpdateEmailNote() => UIMapHandle.Instance?.UpdateEmailNote();

    public void DisbleConfirmButton() => pane.DisableClaim();

    void LoadList() => EmailManager.Instance.GetEmailItem(Waiting<List<EmailData>?>(mails =>
    {
        if (IsDestroyed) return;
        if (mails is { Count: > 0 }) ShowList(mails);
        else notice.Phrase = mails is null ? "mail.problem" : "mail.empty";
    }));

    /// <summary>
    /// Without a connection the rows on screen are kept and no request is started.
    /// </summary>
    void Reload()
    {
        if (SkeletonIRVExample.HasInternet()) LoadList();
    }

    void ShowList(List<EmailData> mails)
    {
        // Fresh mails bring their own is_read, so the marks made for the previous list are
        // dropped.
        listEmailRead.Clear();
        listGiftClaimed.Clear();
        emptyBox.Hide();
        mailView.Show();
        rows.DestroyChildren();
        rows.Add(mails.Select(CreateEmailItem));
        list.Offset = 0;
        // The first mail exists because LoadList passes on only filled lists. Selecting it also
        // reports it as read.
        OnEmailItemSelected(mails[0]);
    }

    EmailItem CreateEmailItem(EmailData mail) => new(mail, () => OnEmailItemSelected(mail));

    void OnEmailItemSelected(EmailData mail)
    {
        selected = mail;
        // Compared by reference: the rows hold the same objects that are selected.
        foreach (var row in rows.Children.OfType<EmailItem>()) row.ShowSelected(row.Mail == mail);
        pane.ShowMail(mail, listGiftClaimed.Contains(mail.id));
        // No report is sent if the server already had the mail as read or accepted an earlier
        // report. A failed report is not remembered, so selecting the mail again repeats it.
        if (mail.is_read != 0 || listEmailRead.Contains(mail.id)) return;
        EmailManager.Instance.SendReadEmailItem(mail.id, outcome =>
        {
            // Add gives false for an id already listed, so two reports under way for one mail
            // update the note once.
            if (outcome == ClaimOutcome.Accepted && listEmailRead.Add(mail.id)) UpdateEmailNote();
        });
    }

    void Claim()
    {
        // Copied into a local because the player may select another mail before the answer comes.
        // It is set by now, since ShowList selects a mail as soon as it shows the pane.
        var mail = selected!;
        if (mail.email_type != EMAIL_TYPE.FORCE_SET_DATA) ClaimGift(mail);
        // An unreadable set of values would be applied as zeros and wipe the profile.
        else if (mail.giftData is not { } values) Explain(ClaimOutcome.Failed);
        else MessageBox("mail.override", "960", () => GameSetting.WhenOnline(() => ClaimForceSet(mail.id, values)), "961");
    }

    void ClaimGift(EmailData mail) => EmailManager.Instance.SendClaimGift(mail.id, Waiting<ClaimOutcome>(outcome =>
    {
        if (outcome != ClaimOutcome.Accepted)
        {
            Explain(outcome);
            return;
        }

        // A gift that could not be read is granted as a default GiftData, and the mail still ends
        // up as claimed.
        Grant(mail.giftData ?? new());
        listGiftClaimed.Add(mail.id);
        if (!IsDestroyed) pane.ShowMail(mail, claimed: true);
    }));

    void ClaimForceSet(int id, GiftData values)
    {
        EmailManager.Instance.EmailClaimForceSet(id, Waiting<ClaimOutcome>(outcome =>
        {
            if (outcome != ClaimOutcome.Accepted)
            {
                // The list is loaded again when the player confirms the message, not before.
                Explain(outcome, then: Reload);
                return;
            }

            // The order matters: levelScroll takes the open level that this call may have just
            // changed, and success is reported only after the values are written.
            GameUtils.ForceSetGiftData(values);
            LoadData.levelScroll = GameConstan.GetLevelOpen();
            APIServerHandler.OpenMap();
            UIManager.Instance.ClearAllUIPopup();
            EmailManager.Instance.EmailForceSetSuccess(id, reported => DebugHelper.Log($"EmailForceSetSuccess {reported}"));
        }));
    }

    // The server has given the gift away, so it is granted even if the mailbox has gone meanwhile.
    static void Grant(GiftData gift)
    {
        // The box hangs on the canvas, not on the mailbox, so it does not go down with the popup.
        // The lines after it only record the amounts.
        UIManager.Instance.CreateGiftBoxAutoDestroy(Scenes.Canvas, GameUtils.GetModelRewardByGift(gift), autoOpening: true);
        if (gift.gem > 0)
        {
            ChangeLogHelper.AddChangeLog(EVENT_NAME.EMAIL_GIFT_REWARD, gift.gem);
            MyFirebaseTracking.WhiskChange(EVENT_NAME.EMAIL_GIFT_REWARD, null, null, gift.gem);
        }

        if (gift.coin > 0) MyFirebaseTracking.CoinChange(EVENT_COIN.EMAIL_GIFT_REWARD, null, null, gift.coin);
        if (gift.ticket > 0) MyFirebaseTracking.TicketChange(EVENT_TICKET.EMAIL_GIFT_REWARD, null, null, gift.ticket);
    }

    void Explain(ClaimOutcome outcome, Action? then = null) =>
        MessageBox(outcome == ClaimOutcome.Refused ? "mail.expired" : "mail.problem", "ui.ok", then);

    void MessageBox(Phrase message, Phrase yes, Action? onYes, Phrase no = default)
    {
        // The message box is created on this popup's node, so nothing is shown once that is
        // destroyed.
        if (IsDestroyed) return;
        UIManager.Instance.CreateUIMsgBox(Node)
            .Init(new() { msg = $"{message}", txtYes = $"{yes}", txtNo = $"{no}", chooseYes = onYes });
    }

    /// <summary>Shows the spinner until the returned callback has its answer.</summary>
    Action<T> Waiting<T>(Action<T> onAnswer)
    {
        // The spinner appears when Waiting is called, before the request is sent, and goes before
        // onAnswer runs, so a message box opened there is not covered by it.
        UIManager.Instance.CreateLoadIndicator(Node);
        return answer =>
        {
            UIManager.Instance.HideLoadIndicator();
            onAnswer(answer);
        };
    }
}
