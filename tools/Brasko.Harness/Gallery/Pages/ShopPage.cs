/*
 * Pictures the shop's tabs, purchases, membership, video offers and offer popups. All shots go
 * through OnMap, which starts a map at level 20, runs the shot's own steps and waits for the
 * result to settle. Alone uses the same path for a popup that is spawned directly.
 */
namespace Brasko.Harness;

public sealed class ShopPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        OnMap("shop-gems", game => game.OpenShop(IAP_TAB.TAB_GEM)),
        OnMap("shop-first-visit", game =>
        {
            // Without this key the shop counts as not yet visited; it is removed before the shop
            // opens.
            Prefs.DeleteKey(TutorialIAP.DoneKey);
            game.OpenShop(IAP_TAB.TAB_GEM);
        }),
        OnMap("shop-boosts", game => game.OpenShop(IAP_TAB.TAB_BOOST)),
        OnMap("shop-free", game => game.OpenShop(IAP_TAB.TAB_FREE)),
        OnMap("shop-bundles", game =>
        {
            // Set before the bundles tab opens, so that the tab is built with two wins on record.
            ShopManager.totalWinLevel = 2;
            game.OpenShop(IAP_TAB.TAB_BUNDLES);
        }),
        OnMap("shop-store-dialog", game => game.OpenShop(IAP_TAB.TAB_BUNDLES).Tap("IAP_BUNDLES_2")),
        OnMap("shop-bought", game => game.OpenShop(IAP_TAB.TAB_BUNDLES).Tap("IAP_BUNDLES_3").Pay()),
        OnMap("shop-not-recorded", game =>
        {
            // Where the store's record would be written stands a folder, as a full disk would refuse it.
            Directory.CreateDirectory(Path.Combine(App.DataDir, "services", "store.json.new"));
            // The blocked path is in place before Pay, so the purchase meets it when it is
            // recorded.
            game.OpenShop(IAP_TAB.TAB_GEM).Tap("IAP_25_GEMS").Pay();
        }),
        OnMap("shop-cancelled", game => game.OpenShop(IAP_TAB.TAB_GEM).Tap("IAP_25_GEMS").Pay(agreed: false)),
        OnMap("shop-short-of-gems", _ => GameSetting.ShowConfirmIAP(true)),
        OnMap("shop-starter-pack", game => game.Tap("Offer")),
        OnMap("shop-coin-bank", game =>
        {
            // Filled after the map has started but before the tap, so the popup opens on 3200
            // coins.
            GameData.totalCoinPantry = 3200;
            game.Tap("CoinBank");
        }),
        OnMap("shop-membership", game => game.Tap("Membership")),
        OnMap("shop-membership-offer", game => game.Tap("Membership").Wait(1).Tap("Continue")),
        OnMap("shop-map-of-a-member", game => game.Tap("Membership").Wait(1).Tap("Continue").Wait(1).Tap("Join").Pay()),
        OnMap("shop-video-offer", game => game.Tap("Videos")),
        OnMap("shop-advert", game => game.Tap("Videos").Wait(1).Tap("WatchAd/Watch").Wait(1)),
        OnMap("shop-video-reward", game => game.Tap("Videos").Wait(1).Tap("WatchAd/Watch").WatchAdvert()),
        OnMap("shop-lucky-box-open", game =>
        {
            Scenes.Canvas.Spawn(new LuckyBox());
            // The pause gives the spawned box time to appear before its chest is tapped.
            game.Wait(1).Tap("Chest");
        }),
        Alone<LuckyBox>("shop-lucky-box"),
        Alone<SpecialOffer>("shop-special-offer"),
        OnMap("shop-featured-pack", game => game.Tap("Packs")),
        OnMap("shop-bigger-pack", _ =>
        {
            // ShowPopupIAPAfter isn't told which pack was chosen, so the current type is set ahead
            // of the call.
            IAPItem.typeIapCurrent = IAPType.IAP_100_GEMS;
            IAPItem.ShowPopupIAPAfter(2);
        }),
        Alone<BuyIAPVip>("shop-membership-terms"),
        Alone<NoAdsPopup>("shop-no-videos"),
        Alone<LoadingVideo>("shop-waiting-for-a-video"),
        Alone<watchVideoForEarn>("shop-video-earned"),
    ];

    /// <summary>
    /// The new() constraint lets the popup be constructed inside the action, when the map's canvas
    /// is already there.
    /// </summary>
    static Shot Alone<T>(string name) where T : Component, new() => OnMap(name, _ => Scenes.Canvas.Spawn(new T()));

    /// <summary>
    /// The final wait belongs to every shot here, so reach needs waits only between its own steps.
    /// </summary>
    static Shot OnMap(string name, Action<GameDriver> reach) => new(name, game =>
    {
        reach(game.SeedMap(20).StartOnMap());
        game.Wait(1.5f);
    });
}
