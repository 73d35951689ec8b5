/*
 * Shows the daily gift card and hands out its reward. OnCountDownTimer calls ShowGift at each tick
 * with whether the gift is due, which repaints the card, its button and the red dot on the bundles
 * tab. A tap draws a reward, opens its box, stores when the next gift may come and sets the win
 * count back to 0.
 */
namespace Brasko.Game.Shop;

// The free gift, once a day after two wins.
public sealed partial class ShopManager
{
    /// <summary>
    /// Saved games hold the count under this exact spelling; a changed key would leave it behind.
    /// </summary>
    const string WinsKey = "total_win_level_daily_rewad";
    const int GiftBoxOrder = 7;

    readonly Badge imgRedDotBundle = new();
    readonly Image giftCard = new Image("shop/CardHoney").Sized(244, 202), gift = Ui.Icon(Icons.GiftClosed, 96).At(0, 19);
    readonly Node giftLight = Fx.Rays(170).At(0, 14);

    /// <summary>The levels won since the gift last became due.</summary>
    public static int totalWinLevel
    {
        get => Prefs.GetInt(WinsKey);
        set => DataSyncUtils.SetInt(WinsKey, value);
    }

    /// <summary>
    /// Set by GiftCard while the shop's content is built, so ShowGift must not run before that.
    /// </summary>
    public ToneButton btnDailyReward { get; private set; } = null!;

    /// <summary>
    /// Rolls once against the table of chances. Without a DataManager the table is a blank reward,
    /// and when the roll yields no prize the result is an empty reward, not null.
    /// </summary>
    public static ModelReward OnChooseReward()
    {
        ModelReward table = DataManager.Instance?.rewardDailyRewardIAP ?? new();
        int[] thresholds =
        [
            table.coinPercent, table.whiskPercent, table.boostIcePercent, table.boostCakePercent,
            table.boostServePercent, table.boostPanPercent, table.boostX2Percent, table.boostTimePercent,
        ];
        // Must list the prizes in the same order as the thresholds, since the two arrays are
        // matched by position.
        int[] amounts =
        [
            table.coin, table.whisk, table.boostIce, table.boostCake,
            table.boostServe, table.boostPan, table.boostX2, table.boostTime,
        ];
        return Prize.OfGift(Prize.Roll(), thresholds, amounts) is var (prize, amount) ? prize.Of(amount) : new();
    }

    public void OnClickDailyRewardBtn()
    {
        ModelReward reward = OnChooseReward();
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, reward, GiftBoxOrder);
        DataSyncUtils.SetString(TimeUtils.DailyRewardKey, TimeUtils.OnGetTomorrowTimestamp().ToStringFormatExact());
        DataSyncUtils.SetInt(DailyRewardManager.FirstGiftKey, 1);
        totalWinLevel = 0;
        RewardLog.Gems(EVENT_NAME.DAILY_FREE_GIFT, reward);
        RewardLog.Coins(EVENT_COIN.DAILY_FREE_GIFT, reward);
        EventAnalyticsManager.IAP_store_free_gift_claimed();
        // Greys the card at once, rather than at the next tick up to half a second later.
        ShowGift(false);
    }

    Image GiftCard() => giftCard.Holding(
        giftLight, gift,
        Labels.Title("shop.daily_gift", 22, 214).At(0, 76),
        btnDailyReward = Buttons.Green("ui.free", OnClickDailyRewardBtn, 216, 62).Named("DailyGift").At(0, -56));

    void ShowGift(bool available)
    {
        btnDailyReward.Interactable = available;
        btnDailyReward.Caption.Phrase = available ? "ui.free" : DailyRewardManager.Instance.GiftHint();
        giftCard.Sprite = available ? "shop/CardHoney" : "ui/CardGrey";
        gift.Alpha = available ? 1 : 0.55f;
        giftLight.SetActive(available);
        if (available) OnShowRedDotBundleTab();
        else OnHideRedDotBundleTab();
    }

    public void OnShowRedDotBundleTab() => imgRedDotBundle.Show();
    public void OnHideRedDotBundleTab() => imgRedDotBundle.Hide();
}
