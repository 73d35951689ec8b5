/*
 * Credits a paid product and then runs the follow-up that its kind calls for.
 * IAPControler.addCoinGem builds a grant and calls Run, which credits the reward, marks it as
 * credited and goes through Steps in order. Crediting, gift boxes and logs all work from the same
 * reward object. Safely wraps each grant and step, so an exception is logged and the next one
 * still runs. IAPControler also uses Safely and Join directly when the Master membership is bought
 * while on offer.
 */
namespace Brasko.Game.Shop;

/// <summary>
/// Hands out one paid product. The goods are credited first; what follows shows and reports them, and no step's failure
/// stops the next.
/// </summary>
/// <param name="isDailyPack">The bundle was bought from the login-bonus popup, which adds coins to it.</param>
sealed class PurchaseGrant(Product product, bool isDailyPack = false)
{
    /// <summary>
    /// Goods is called once, here, so the amounts credited, shown and logged agree even if the
    /// tuning behind them changes later.
    /// </summary>
    readonly ModelReward reward = product.Goods();
    /// <summary>
    /// Stays false for any other kind even when the caller passes true, so only bundles get the
    /// bonus and the daily steps.
    /// </summary>
    readonly bool isDailyPack = isDailyPack && product.Kind == ProductKind.Bundle;

    /// <summary>
    /// The order in a list is the order of execution. The guarded Bundle arm has to stand before
    /// the plain one, which takes the remaining bundles. The last arm serves Membership: Number
    /// counts from 1, so number 2 joins Membership.All[1]. Its lookup sits inside the lambda, so a
    /// bad index fails within Safely and not while the list is built.
    /// </summary>
    Action[] Steps => product.Kind switch
    {
        ProductKind.GemPack => [Chime, ShowInShop, LogGemPack, ReportGemPack, AddMoney, PaidEnd],
        ProductKind.NormalPack => [Chime, ShowOnMembershipScreen, LogGemPack, AddMoney, PaidEnd],
        ProductKind.SpecialOffer => [Chime, ShowSpecialOffer, AddMoney, PaidEnd, ReportSpecialOffer],
        ProductKind.Bundle when isDailyPack => [Chime, ShowDailyPack, LogDailyPack, PaidEnd, AddMoney, ReportBundle],
        ProductKind.Bundle => [Chime, ShowInShop, LogBundle, PaidEnd, AddMoney, ReportBundle],
        ProductKind.CoinBank => [CoinBank.EndPeriod, Chime, ShowCoinBank, ResetBankButtons, ReportCoinBank, AddMoney, PaidEnd],
        ProductKind.StarterPack =>
            [MarkStarterPack, AddMoney, Chime, ShowStarterPack, LogStarterPack, ReportStarterPack, PaidEnd],
        _ => [() => Join(Membership.All[product.Number - 1])],
    };

    /// <summary>
    /// Ends an exception here. One that escaped after the goods were credited would make
    /// ProcessPurchase leave the transaction unmarked, and its next delivery would credit them
    /// again. What the step did before it failed is not undone.
    /// </summary>
    public static void Safely(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error($"Exception in ProcessPurchase: {e}");
        }
    }

    public static void Join(Membership membership)
    {
        // Claims are reset before the reward calls below. The whole method runs as one step, so an
        // exception here skips the rewards and the report too.
        membership.ResetClaims();
        if (membership == Membership.Master)
        {
            IAPVipController.intance?.RewardVip();
            IAPVipIOS.intance?.Node.Destroy();
            BuyIAPVip.intance?.Node.Destroy();
        }
        else
        {
            if (membership.Number == 1) IAPVip.RewardVip1();
            else IAPVip.RewardVip2();
            Chime();
        }
        // Number 1 is reported as chef and any other number as masterChef.
        EventAnalyticsManager.Subscription_purchase(
            membership.Number == 1 ? SubscriptionType.chef : SubscriptionType.masterChef);
    }

    public void Run()
    {
        // A starter pack that is already bought ends the run before anything is credited, shown or
        // logged. The check has to precede the steps, since MarkStarterPack is one of them.
        if (product.Kind == ProductKind.StarterPack && StarterOffer.IsBought) return;
        // Added to the reward before the grants are listed, so the bonus is credited, shown and
        // logged with the rest.
        if (isDailyPack) DailyPack.AddBonus(product, reward);

        // Each grant writes its balance before it redraws or reports anything.
        foreach (Action grant in Goods.Grants(reward)) Safely(grant);
        // Set before the steps, because they hand this object to the popups, which thus receive it
        // already marked.
        reward.isCredited = true;
        foreach (Action step in Steps) Safely(step);
    }

    static void Chime() => SoundManager.instance.Sound_BuyIAP();
    void AddMoney() => IAPControler.instance.SetMoney(product.Money());
    /// <summary>
    /// Passes true for a starter pack only, which selects that pack's variant of the infinite
    /// hearts.
    /// </summary>
    void PaidEnd() => IAPControler.OnBuySuccess(product.Kind == ProductKind.StarterPack);

    /// <summary>A gift box brings the counters up to date as it closes; without a screen for one, they follow at once.</summary>
    void Show<T>(T? screen, Action<T> show) where T : Component
    {
        // A screen that exists but is not running counts as absent, so only the counters are
        // refreshed.
        if (screen is { IsRunning: true }) show(screen);
        else TopBarMap.instance?.updateCoinGem();
    }

    void ShowInShop() => Show(UIIAPHandle.Instance, layer => layer.OnPlayEffectGiftBox(reward));
    void ShowOnMembershipScreen() => Show(UIIAPVipHandle.Instance, layer => layer.OnPlayEffectGiftBox(reward));
    void ShowCoinBank() => Show(UICoinIAP.Instance, popup =>
    {
        popup.OnBuySucess(reward);
        popup.OnResetData();
    });
    void ShowStarterPack() => Show(StarterPackControler.intance, popup => popup.OnShowEffect(reward));

    void ShowSpecialOffer()
    {
        // Set outside Show, so it holds even when the popup is no longer running.
        SpecialOffer.isBuySpecial = true;
        Show(SpecialOffer.intance, popup => popup.OnShowEffect(reward));
    }

    void ShowDailyPack()
    {
        DailyBonus.isBuyDailyPack = true;
        Show(DailyBonus.intance, popup => popup.OnShowEffect(reward));
    }

    static void MarkStarterPack()
    {
        SettingControler.intance?.btnRestore.Hide();
        DataSyncUtils.SetInt(GameConstan.is_buy_starter_pack, 1);
        GameSetting.isShowAdsOrSpOnMap = false;
    }

    static void ResetBankButtons()
    {
        UIMapHandle.Instance?.OnResetPantryPack();
        GameWin.intance?.btnPantry.Hide();
    }

    void LogGemPack() => RewardLog.Gems(EVENT_NAME.BUY_WHISKS_PACKS, reward, product.Id);

    void LogBundle()
    {
        RewardLog.Gems(EVENT_NAME.BUY_BUNDLE_PACKS, reward, product.Id);
        if (reward.whisk > 0) RewardLog.Tickets(EVENT_TICKET.BUY_BUNDLE_PACKS, reward);
    }

    void LogDailyPack()
    {
        ChangeLogHelper.AddChangeLog(EVENT_NAME.BUY_DAILY_PACK, reward.whisk, product.Id);
        RewardLog.Coins(EVENT_COIN.BUY_DAILY_PACK, reward, product.Id);
        RewardLog.Tickets(EVENT_TICKET.BUY_DAILY_PACK, reward);
    }

    void LogStarterPack()
    {
        RewardLog.Gems(EVENT_NAME.STARTER_PACK_REWARD, reward);
        RewardLog.Coins(EVENT_COIN.BUY_STARTER_PACK, reward, "buy_starter_pack");
    }

    void ReportBundle() => EventAnalyticsManager.Bundle_purchase(product.Number);

    void ReportGemPack()
    {
        // Multiples of a pack carry Number 0 and pass both checks by, so they report nothing here.
        // Pack 5 makes both calls, and packs 1 to 4 only the second.
        if (product.Number == 5) GameSetting.LogEvent("Gem_Purchases", reward.whisk);
        if (product.Number > 0) EventAnalyticsManager.Whisk_purchase(reward.whisk);
    }

    void ReportSpecialOffer()
    {
        RewardLog.Coins(EVENT_COIN.BUY_SPECIAL_PACK, reward, "IAP_SPECIAL");
        RewardLog.Tickets(EVENT_TICKET.BUY_SPECIAL_PACK, reward);
    }

    void ReportCoinBank()
    {
        AchievementControl.AddScoreAchiment(AchievementType.Type37, 1, refresh: true);
        RewardLog.Coins(EVENT_COIN.BUY_PANTRY_PACK, reward, "buy_pantry_pack");
        EventAnalyticsManager.Coin_purchase(reward.coin, "pantry_prize");
        GameSetting.LogEvent("Click_to_buy_coin_pantry_pack_completed", 1);
    }

    void ReportStarterPack()
    {
        string pack = product.Id == Catalogue.StarterSale ? "starter_pack_sale" : "starter_pack";
        EventAnalyticsManager.Coin_purchase(reward.coin, pack);
        EventAnalyticsManager.Whisk_purchase(reward.whisk);
    }
}
