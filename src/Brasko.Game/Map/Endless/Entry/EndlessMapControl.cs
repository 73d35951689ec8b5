/*
 * Leads from the map into an endless run. A click first checks that the restaurant's archive is
 * ready, then hands the index to both SupportEndless and the popup and shows it. The popup's play
 * button comes back through the static instance to SetEventEndless, which unlocks the mode, asks
 * for a ticket or starts the run. A side trip survives the change of scene in
 * SupportEndless.StateEndless, and OnEnable reopens the popup from it.
 */
namespace Brasko.Game.Map;

/// <summary>The map's door to endless mode: opens the popup, sells the unlock and starts runs.</summary>
public sealed class EndlessMapControl : Component
{
    const float ReopenSeconds = 1.3f;

    public static EndlessMapControl? instance { get => field.IfAlive(); private set; }

    public PopupGoalEndless popupGoalEndless { get; } = new();
    public RewardEndlessMap popupRewardEndless { get; } = new();

    /// <summary>True when the restaurant's archive is ready. Otherwise the popup opens by itself once it has been read.</summary>
    public bool CheckDownloadDone(int indexRes) => SupportEndless.RestaurantAt(indexRes) is not { } restaurant
        || DownloadAsset.Instance.Require(restaurant, tapAgain: () => instance?.ClickEndlessLevel(indexRes));

    /// <summary>A button for each restaurant whose mode is open. The map itself has one on each level grid instead.</summary>
    public Row GetLevelOpenEndless() => new(gap: 12, Enumerable.Range(0, Restaurant.All.Count)
        .Where(SupportEndless.GetLevelRestaurant)
        .Select(index => Buttons.Picture(StripTheme.Of(Restaurant.All[index]).Emblem, () => ClickEndlessLevel(index))));

    public void ClickEndlessLevel(int indexRes)
    {
        if (CheckDownloadDone(indexRes)) AutoShowEndlessPopup(indexRes);
    }

    /// <summary>
    /// Index 0 is the burger restaurant in EndlessKitchen's order. The archive is not checked here,
    /// but StartRun still requires it before a run.
    /// </summary>
    public void ClickEndlessTutorial() => AutoShowEndlessPopup(0, isWelcome: true);

    public void AutoShowEndlessPopup(int indexRes, bool isWelcome = false)
    {
        (popupGoalEndless.indexRestaurant, popupGoalEndless.isWelcome) = (SupportEndless.indexRestaurant = indexRes, isWelcome);
        // Shown only after the index is set, because opening the popup reads it for the unlock
        // state and the picture.
        popupGoalEndless.Node.Show();
    }

    /// <summary>The play button: first it unlocks, and from then on it starts a run.</summary>
    public void SetEventEndless(int indexRestaurant)
    {
        if (!popupGoalEndless.isUnlock) Unlock();
        else if (SupportEndless.GetTicketEndless() <= 0) popupGoalEndless.ShowPopupNeedTicket();
        else StartRun(EndlessKitchen.At(indexRestaurant));
    }

    protected override void Build() => Node.Stretched().Add(popupGoalEndless.Node.Hidden(), popupRewardEndless.Node.Hidden());

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        GameSetting.isEndlessLv = false;
        if (SupportEndless.StateEndless == State_Endless.Normal) return;
        // OnOpen sets the state back to Normal, so one side trip reopens the popup once.
        Node.Hold(ReopenSeconds).Unscaled().OnComplete(() => AutoShowEndlessPopup(SupportEndless.Id_Restaurant_Click));
    }

    void Unlock()
    {
        // A gem price below 1 means that the unlock costs coins: 0 charges PriceCoinUnlock, while
        // 5 charges 5 gems.
        bool costsCoins = SupportEndless.PriceUnlock < 1;
        if (!(costsCoins ? PayCoins(SupportEndless.PriceCoinUnlock) : PayGems(SupportEndless.PriceUnlock))) return;
        // Saves the unlock that UpdateStatusUnlock then reads, so these two calls must keep their
        // order.
        popupGoalEndless.PlayEffectUnlock();
        popupGoalEndless.UpdateStatusUnlock();
        if (costsCoins) MyFirebaseTracking.CoinChange(EVENT_COIN.UNLOCK_ENDLESS, null, null, -SupportEndless.PriceCoinUnlock);
    }

    bool PayCoins(int price)
    {
        bool canPay = GameConstan.GetCoin() >= price;
        if (canPay) GameConstan.AddCoin(-price, refresh: true);
        else popupGoalEndless.ShowPopupCoin();
        return canPay;
    }

    static bool PayGems(int price)
    {
        bool canPay = GameConstan.GetGem() >= price;
        if (canPay) GameConstan.AddGem(-price, refresh: true);
        else GameSetting.ShowConfirmIAP(true);
        return canPay;
    }

    void StartRun(EndlessKitchen kitchen)
    {
        // Comes before the ticket is taken, so a run that must wait for its archive costs nothing
        // yet.
        if (!DownloadAsset.Instance.Require(kitchen.Restaurant, tapAgain: () => StartRun(kitchen))) return;
        SupportEndless.AddTicketEndless(-1);
        // The kitchen scene reads these settings as it opens, so they are written before it is
        // loaded.
        kitchen.PrepareRun();
        GameSupportUI.OnLoadNextScene(kitchen.Restaurant.KitchenScene);
        EventAnalyticsManager.Buffet_ticket_used();
        MyFirebaseTracking.TicketChange(EVENT_TICKET.PLAY_ENDLESS, null, null, -1);
        SupportEndless.isTutorial = false;
    }
}
