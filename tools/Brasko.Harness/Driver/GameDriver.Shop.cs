namespace Brasko.Harness;

// The shop, and the stand-ins of the store and the adverts.
public sealed partial class GameDriver
{
    public GameDriver OpenShop(IAP_TAB tab)
    {
        GameSetting.OnShowShop(tab);
        return Wait(1);
    }

    /// <summary>Answers the store's dialog.</summary>
    public GameDriver Pay(bool agreed = true) => WaitFor("StoreDialog").Wait(1).Tap(agreed ? "StoreBuy" : "StoreCancel").Wait(1);

    /// <summary>Opens the gift box that shows, unless it opens by itself, and claims it.</summary>
    public GameDriver ClaimGiftBox()
    {
        WaitFor("GiftBox").Wait(1.2f);
        if (!Shows("Rewards")) Tap("GiftBox");
        return Wait(1).Tap("UIEffectHandle/Claim").Wait(1.5f);
    }

    /// <summary>Sits through the advert, or closes it early.</summary>
    public GameDriver WatchAdvert(bool toTheEnd = true)
    {
        WaitFor("AdCard").Wait(1);
        if (!toTheEnd) Tap("CloseAd");
        return WaitUntil(() => !Shows("AdCard")).Wait(1);
    }
}
