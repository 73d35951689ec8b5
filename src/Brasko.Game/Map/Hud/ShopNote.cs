namespace Brasko.Game.Map;

/// <summary>The note that slides out of the shop button for a free gift or a sale, and leaves a wobbling gift behind.</summary>
public sealed class ShopNote : Component
{
    const float ReadSeconds = 4;
    // The note stays on the side board, above its own button and clear of it, so that it hides neither the button nor a
    // level of the strip; and, with its gift, below the foot of the column above, whose last button comes down to 108
    // above the shop's centre when the column is full.
    static readonly Vector2 Tucked = new(0, 0), Out = new(0, 75), GiftOnNote = new(44, 78), GiftOnButton = new(-36, 34);

    static readonly (float X, float Y, float Seconds)[] Squashes =
        [(1, 1.3f, 0.5f), (1.3f, 1, 0.3f), (0.8f, 0.8f, 0.3f), (1.3f, 1, 0.3f), (1, 1.3f, 0.3f), (0.8f, 0.8f, 0.3f)];

    readonly Caption text = Labels.Heading("", 20, 104).At(0, 2);
    readonly Image note = new Image("ui/Bubble").Sized(122, 40), gift = Ui.Icon(Icons.GiftClosed, 36);

    bool hasGift;

    public void Refresh()
    {
        hasGift = DailyRewardManager.Instance.HasDailyReward();
        bool wasOut = Node.Active;
        Node.SetActive(hasGift || DailyRewardManager.Instance.HasRotationalSale());
        text.Phrase = hasGift ? "ui_220" : "ui_43";
        if (Node.Active && !wasOut) SlideOut();
    }

    /// <summary>While it is out, the note takes the player to the page of its offer.</summary>
    public void OnTapNote()
    {
        SoundManager.instance.SoundButtonClick();
        MapController.instance?.ShowShopPopup(hasGift ? IAP_TAB.TAB_BUNDLES : IAP_TAB.TAB_BOOST);
    }

    protected override void Build() =>
        Node.Hidden().Add(note.Holding(text.IgnoringTaps()).OnTap(OnTapNote).Named("ShopNote"), gift.IgnoringTaps());

    void SlideOut()
    {
        gift.Scaled(1).KillTweens();
        note.KillTweens();
        gift.At(GiftOnNote);
        note.At(Tucked).Shown(true).MoveTo(Out, 1).Eased(Ease.OutBack).Unscaled().OnComplete(Wobble)
            .Then().Hold(ReadSeconds).OnComplete(note.Hide).OnComplete(() => gift.MoveTo(GiftOnButton, 0.5f));
    }

    void Wobble() => Squashes
        .Aggregate(gift.Hold(0),
            (chain, to) => chain.Then().ScaleTo(to.X, to.Y, to.Seconds).Delayed(0.3f).Then().ScaleTo(1, 0.25f))
        .Loop();
}
