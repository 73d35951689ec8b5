/*
 * Sells the starter pack at its sale or its normal price, as the state saved by StarterOffer
 * dictates. updateState chooses the mode on opening and on each return to the app: last chance,
 * first offer, weekday offer or no offer. A running offer is checked every second, and when it
 * expires the step changes the saved state and calls updateState again to choose anew. ShowOffer
 * keeps the price, discount badge and clock in line with hasOffer, which also decides the product
 * that ClickBuy orders.
 */
using System.Globalization;

namespace Brasko.Game.Shop;

/// <summary>The starter pack, which is sold once, and cheaper while an offer runs.</summary>
public sealed class StarterPackControler : Popup
{
    const int ORDER_IN_LAYER = 10;
    const float SlideFrom = 781;

    /// <summary>Whether the next popup grows in; otherwise it slides in from above.</summary>
    public static bool isScalePopup = true;

    readonly Caption txtPercent = Labels.Title("", 27, 92).At(0, 1);
    readonly Pill objInfor = new Pill(Icons.Clock, "", width: 280).Named("TimeLeft");
    readonly Node loadingWaitIapInit = new LoadingIapInit().Node.Hidden();
    ToneButton startPackPrice = null!;
    Node objSale = null!;
    /// <summary>
    /// hasOffer is what the price button currently shows; isLastChance, once true, holds the sale
    /// open without a clock.
    /// </summary>
    bool hasOffer, isLastChance;

    public static StarterPackControler? intance { get => field.IfAlive(); private set; }

    protected override float OpeningScale => isScalePopup ? 0 : 1;

    public void updateState()
    {
        loadingWaitIapInit.SetActive(!IAPControler.isInitDone);
        // Drops the running countdown first, so that repeated calls do not stack timers.
        CancelAll();

        // The last chance lasts until the popup closes.
        if (isLastChance) ShowOffer(true);
        else if (StarterOffer.HasFirst) CountDown(CountDownTimeFirst);
        else if (StarterOffer.HasWeekday) CountDown(CountDownTimeLast);
        else ShowOffer(false);
    }

    public void ClickBuy()
    {
        if (StarterOffer.IsBought) return;
        if (!SkeletonIRVExample.HasInternet())
        {
            GameSetting.showNoInternetPopup();
            return;
        }
        // Set before the purchase starts, since it is static state that tells which kind of pack
        // is being bought.
        IAPItem.typeIapCurrent = IAPType.STARTER_PACK;
        IAPControler.instance.BuyProductID(hasOffer ? IAPControler.STARTER_PACK_SALE : IAPControler.STARTER_PACK);
        if (!hasOffer) EventAnalyticsManager.Starter_pack_purchase_clicked();
    }

    public void OnShowEffect(ModelReward reward) =>
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, reward, ORDER_IN_LAYER, onClaim: closeStarterPack);

    public void closeStarterPack() => Close();

    protected override Node Content() => Panel("shop.starter_pack", width: 940,
        new Row(gap: 36,
            new Column(gap: 6,
                OfferLayout.Showcase("shop/StarterPack", 380,
                    objSale = Ui.Icon("ui/Burst", 136).Named("Discount").Rotated(12).At(-150, 116).Holding(txtPercent)),
                objInfor),
            OfferLayout.Contents(DataManager.Instance?.rewardBuyStarterPack ?? new(), columns: 3, size: 112)),
        startPackPrice = Prices.Button(ClickBuy, 320, 86).Breathing()).Purple();

    protected override void OnCreate()
    {
        intance = this;
        Node.Add(loadingWaitIapInit, new UIStarterPack(imgBlack));
    }

    protected override void OnOpen()
    {
        if (!isScalePopup)
        {
            // Drops from 781 past the middle to -20, rebounds to 20 and settles at 0, in 0.5 +
            // 0.25 + 0.2 = 0.95 seconds.
            Node.At(0, SlideFrom).MoveYTo(-20, 0.5f).Eased(Ease.InOutSine).Then().MoveYTo(20, 0.25f).Eased(Ease.InOutSine)
                .Then().MoveYTo(0, 0.2f).Eased(Ease.InOutSine).Unscaled();
        }
        updateState();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) updateState();
    }

    protected override void OnClosing()
    {
        // Closing uses up the last chance. It also clears a first offer whose end time is still
        // saved after the last chance was recorded, as happens when the weekday offer took over
        // from it.
        if (isLastChance || (hasOffer && StarterOffer.WasLastChanceShown && Prefs.HasKey(StarterOffer.FirstEndKey)))
        {
            hasOffer = GameSetting.isShowLastChange = false;
            StarterOffer.EndFirst();
        }
        // Runs after EndFirst, so the map button reads the state without the first offer. While a
        // sale goes on, the button is left to its own countdown.
        if (!hasOffer) TimeOffer.intance?.updateStateOffer();
        OfferLayout.LeaveResultScreen();
    }

    /// <summary>
    /// The pack may be the map's last word on the way back to a level's screen; the hearts of a purchase come first and
    /// lead on to that screen themselves.
    /// </summary>
    protected override void OnClosed()
    {
        if (!ShopManager.ShowHeartsIfBought() && LoadData.fromUgrade) LoadData.instance?.CallLevelScreen();
    }

    /// <summary>
    /// The timer must be set before the immediate step: a step that finds the offer over calls
    /// updateState, whose CancelAll then removes this timer too. The immediate step spares the
    /// clock a second of stale text.
    /// </summary>
    void CountDown(Action step)
    {
        ShowOffer(true);
        Every(1, 1, step);
        step();
    }

    void CountDownTimeFirst()
    {
        if (StarterOffer.HasFirst) StarterOffer.StartFirst();
        objInfor.Caption.Text = StarterOffer.Countdown(StarterOffer.FirstLeft);
        if (!StarterOffer.IsOver(StarterOffer.FirstLeft)) return;
        // HasFirst must turn false before updateState runs, or it would choose this same countdown
        // again and recurse. Less than one second left already counts as over.
        StarterOffer.MarkFirstOver();
        CheckFirstTimeFinish();
        updateState();
    }

    /// <summary>
    /// Decides what follows the first offer. With a last chance already recorded and no weekday
    /// offer, everything ends. Otherwise the last chance is recorded, and a weekday offer, if there
    /// is one, takes over; only without one does this popup hold the sale open.
    /// </summary>
    void CheckFirstTimeFinish()
    {
        if (StarterOffer.WasLastChanceShown && !StarterOffer.HasWeekday)
        {
            StarterOffer.EndFirst();
            GameSetting.HasOffer = false;
            return;
        }
        DataSyncUtils.SetInt(StarterOffer.LastChanceShownKey, 1);
        isLastChance = !StarterOffer.HasWeekday;
        if (!isLastChance) return;
        objInfor.Caption.Phrase = "ui_14";
        TimeOffer.intance?.SetTextLastChange();
    }

    void CountDownTimeLast()
    {
        objInfor.Caption.Text = StarterOffer.Countdown(StarterOffer.WeekdayLeft);
        if (!StarterOffer.IsOver(StarterOffer.WeekdayLeft)) return;
        // Deletes the weekday keys before updateState, which would otherwise start this countdown
        // again.
        StarterOffer.EndWeekday();
        GameSetting.HasOffer = false;
        updateState();
    }

    void ShowOffer(bool onSale)
    {
        hasOffer = onSale;
        objInfor.SetActive(onSale && GameSetting.showCountDown == 1);
        startPackPrice.ShowPrice(Prices.At(onSale ? Prices.StarterPackOnSale : Prices.StarterPack));
        if (onSale
            && float.TryParse(GameSetting.priceStaterPack, CultureInfo.InvariantCulture, out float normal)
            && float.TryParse(GameSetting.priceOfferStaterPack, CultureInfo.InvariantCulture, out float sale))
        {
            // A normal price of 10 and a sale price of 4 give (10 - 4) / 10 * 100 = 60. Both
            // prices are parsed with a decimal point whatever the device's language; if either
            // fails, the caption keeps its text, which is empty at first and so hides the badge
            // below.
            txtPercent.Phrase = Phrase.Of("shop.percent_off", $"{(normal - sale) / normal * 100:####}");
        }
        objSale.SetActive(onSale && txtPercent.Text != "");
    }
}
