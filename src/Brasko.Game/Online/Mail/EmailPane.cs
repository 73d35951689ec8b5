/*
 * Creates its fixed parts once in the constructor; ShowMail then fills, shows or hides them and
 * rebuilds only the cards. The chef and the goods with their claim button take turns, so a mail
 * with nothing to claim shows the chef. Pressing the button runs the action passed in, and the
 * caller says through the claimed flag whether it can still be pressed.
 */
namespace Brasko.Game.Online;

/// <summary>The selected mail: its text and, for a gift or a force set, the goods and the button that claims them.</summary>
public sealed class EmailPane : Image
{
    const float Margin = 26, HeaderHeight = 64, CardSize = 96, GoodsHeight = 214;

    readonly Caption heading, text;
    readonly Row goods = new(gap: 8);
    readonly ScrollView textView, goodsView;
    readonly ToneButton claimButton;
    readonly Image chef = new Image(Icons.ChefHappy).Fitted(180).At(Anchors.BottomRight, -116, 116);

    public EmailPane(Vector2 size, Action claim) : base("ui/Card")
    {
        (Name, Size) = ("MailPane", size);
        // For a pane of 576 by 500, inner is 576 - 2 * 26 = 524 and the text view is 500 - 64 - 26
        // - 214 = 196 high.
        var inner = size.X - 2 * Margin;
        text = Labels.Body("", inner).Aligned(TextAlign.Left).Named("MailText");
        Add(chef,
            heading = Labels.Heading("", 28, inner).At(Anchors.Top, 0, -36),
            new Box(Palette.Gold, cornerRadius: 2).Sized(inner, 4).At(Anchors.Top, 0, -HeaderHeight + 2),
            textView = new ScrollView(Axis.Vertical, new Column(gap: 0, text))
                .Sized(inner, size.Y - HeaderHeight - Margin - GoodsHeight)
                .Pivoted(Anchors.Top).At(Anchors.Top, 0, -HeaderHeight - 10),
            goodsView = new ScrollView(Axis.Horizontal, goods.AtLeast(inner, 0)).Sized(inner, 120).At(Anchors.Bottom, 0, 164),
            claimButton = Buttons.Green("ui_10", claim).Named("Claim").At(Anchors.Bottom, 0, 58));
    }

    public void ShowMail(EmailData mail, bool claimed)
    {
        var isForceSet = mail.email_type == EMAIL_TYPE.FORCE_SET_DATA;
        var hasGoods = isForceSet || mail.email_type == EMAIL_TYPE.SEND_GIFT_ADD;
        heading.Text = (mail.title ?? "").Shortened(44);
        text.Text = mail.content ?? "";
        chef.SetActive(!hasGoods);
        goods.DestroyChildren();
        // Negative amounts get no card even when least is 0, which fits ForceSetGiftData leaving
        // those values alone.
        if (mail.giftData is { } gift) goods.Add(Cards(gift, least: isForceSet ? 0 : 1));
        goodsView.SetActive(hasGoods);
        claimButton.SetActive(hasGoods);
        (claimButton.Tone, claimButton.Interactable) = (isForceSet ? Tone.Red : Tone.Green, !claimed);
        textView.Offset = goodsView.Offset = 0;
    }

    public void DisableClaim() => claimButton.Shown(true).Interactable = false;

    // A force set also shows its zeros, since it writes them.
    static IEnumerable<Node> Cards(GiftData gift, int least)
    {
        (string Icon, int Amount)[] amounts =
        [
            (Icons.BoostStopTime, gift.boost_ice), (Icons.BoostServeAll, gift.boost_serve), (Icons.BoostNoBurn, gift.boost_pan),
            (Icons.BoostDoubleCoin, gift.boost_x2), (Icons.BoostFastCook, gift.boost_time), (Icons.Lollipop, gift.boost_cake),
            (Icons.Gem, gift.gem), (Icons.Coin, gift.coin), (Icons.HeartInfinite, gift.infinite_heart),
            (Icons.Ticket, gift.ticket), (Icons.Star, gift.set_stars),
        ];
        foreach (var (icon, amount) in amounts.Where(good => good.Amount >= least))
        {
            // A zero is shown as a plain number, since only a positive amount is formatted as a
            // time.
            var isTime = icon == Icons.HeartInfinite && amount > 0;
            yield return new RewardCard(icon, isTime ? Phrase.Plain(GameUtils.FormatTextInfiniteHeart(amount)) : amount,
                CardSize);
        }

        // Level and tier share one card. With both at 0, a gift ends here because 0 < 1, while a
        // force set goes on because 0 < 0 is false. Without a level the card shows the one the
        // player has open; stars appear for tiers 1 to 3 only.
        if (gift.set_levels <= 0 && gift.set_tier < least) yield break;
        yield return new RewardCard(Icons.Map, gift.set_levels > 0 ? gift.set_levels : GameConstan.GetLevelOpen(), CardSize)
            .Holding(gift.set_tier is >= 1 and <= 3 ? Ui.Stars(gift.set_tier, 24).At(0, -6) : null);
    }
}
