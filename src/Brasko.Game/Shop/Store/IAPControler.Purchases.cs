namespace Brasko.Game.Shop;

public sealed partial class IAPControler
{
    /// <summary>Marks a transaction from its crediting until the store has finished it, in case it is delivered again.</summary>
    const string CreditedKeyPrefix = "CreditedTransaction_";
    const float MembershipMoney = 5;

    List<string>? finishing;

    static bool IsMembershipOnOffer =>
        IAPVip.isBuyVip && (IAPVipIOS.intance is { IsRunning: true } || BuyIAPVip.intance is { IsRunning: true });

    /// <summary>Every purchase brings a spell of infinite hearts.</summary>
    public static void OnBuySuccess(bool isStarterPack)
    {
        TimerHeart.OnSetInfiniteHeart(isStarterPack);
        AchievementControl.AddScoreAchiment(AchievementType.Type20, 1, refresh: true);
    }

    public void ProcessPurchase(StoreProduct product, string transactionId, string? note = null)
    {
        string credited = CreditedKeyPrefix + transactionId;
        try
        {
            if (!Prefs.HasKey(credited)) Deliver(product, transactionId, note);
        }
        catch (Exception e)
        {
            // Nothing was credited, so the transaction stays open for the next start.
            Log.Error($"Exception in ProcessPurchase: {e}");
            return;
        }
        Prefs.SetInt(credited, 1);
        FinishOnceSaved(transactionId);
    }

    /// <summary>
    /// The transactions credited up to a frame are finished together once that frame is on the disk, so that the store
    /// writes its ledger once for any number of them. The credited marks are kept while the store may deliver them again,
    /// so that none is paid twice.
    /// </summary>
    void FinishOnceSaved(string transactionId)
    {
        if (finishing is null)
        {
            finishing = [];
            // Closed in a frame of its own, and waiting for that frame's writes, which hold every credit it names.
            App.NextFrame(() =>
            {
                List<string> credited = finishing;
                finishing = null;
                Prefs.WhenSaved(() =>
                {
                    if (m_StoreController?.Finish(credited) == false) return;
                    foreach (string transaction in credited) Prefs.DeleteKey(CreditedKeyPrefix + transaction);
                });
            });
        }
        finishing.Add(transactionId);
    }

    /// <param name="note">What the store kept with the transaction.</param>
    public void addCoinGem(string productId, string? note = null)
    {
        PurchaseGrant.Safely(() => SoundManager.instance.Sound_CollectGem());
        if (Catalogue.Find(productId) is { } product) new PurchaseGrant(product, isDailyPack: note == DailyPack.StoreNote).Run();
        DataSyncUtils.SetInt(GameConstan.keyBuyedIAP, 1);
        DataSyncUtils.SetInt(BoughtAnythingKey, 1);
        (IAPInfo.isBuyIAP, GameSetting._isIap) = (true, false);
    }

    void Deliver(StoreProduct product, string transactionId, string? note)
    {
        if (product.Id == Membership.Master.Id && IsMembershipOnOffer)
        {
            DataSyncUtils.SetInt(GameConstan.keyBuyedIAP, 1);
            PurchaseGrant.Safely(() => PurchaseGrant.Join(Membership.Master));
            PurchaseGrant.Safely(() => SetMoney(MembershipMoney));
        }
        else if (isIAPClicked)
        {
            isIAPClicked = false;
            PurchaseStatus.Showing?.loadingObject.Hide();
            addCoinGem(product.Id, note);
            PurchaseGrant.Safely(() => Report(product, transactionId));
        }
        else if (Catalogue.Find(product.Id) is { Kind: not ProductKind.Membership } unasked)
        {
            ModelReward goods = unasked.Promotion();
            if (note == DailyPack.StoreNote && unasked.Kind == ProductKind.Bundle) DailyPack.AddBonus(unasked, goods);
            PendingPurchases.Add(goods);
            DataSyncUtils.SetInt(GameConstan.keyBuyedIAP, 1);
        }
    }

    static void Report(StoreProduct product, string transactionId)
    {
        Outside.SocialEvents.LogAppEvent("purchase", (float)product.Price,
            new Dictionary<string, object> { ["currency"] = product.Currency, ["id"] = product.Id, ["title"] = product.Title });
        EventAnalyticsManager.Transactions(product.Id, (float)product.Price, product.Currency, transactionId);
    }
}
