namespace Brasko.Game.Core;

// The popups that any scene may open without knowing which scene it is.
public static partial class GameSetting
{
    static readonly Vector2 aboveTheScreen = new(0, 781);
    static readonly Vector2 loseScreenPlace = new(0, -25);

    /// <summary>In a kitchen, its panel; elsewhere the canvas.</summary>
    static Node LevelPanel => (GameManage.instance is null ? null : Scenes.Canvas.Find("Panel")) ?? Scenes.Canvas;

    public static void showNoInternetPopup() => SceneUIHandle.Current?.OnShowNoInternet();

    /// <summary>Runs the action, or tells the player that it needs a connection.</summary>
    public static void WhenOnline(Action action)
    {
        if (SkeletonIRVExample.HasInternet()) action();
        else showNoInternetPopup();
    }

    /// <summary>Without a verified connection, shows the no-internet popup instead and skips the callback.</summary>
    public static void OnShowShop(IAP_TAB iapTab, Action? callBack = null)
    {
        if (!SkeletonIRVExample.isNetVerified())
        {
            showNoInternetPopup();
            return;
        }
        if (UIMapHandle.Instance is { } map) map.OnShowShop(iapTab, null);
        else if (UIGamePlayHandle.Instance is { } kitchen) kitchen.OnShowShop(iapTab, null);
        else UIUpgradeHandle.Instance?.OnShowShop(iapTab, null);
        callBack?.Invoke();
    }

    public static void ShopShow() => OnShowShop(IAP_TAB.TAB_GEM);
    public static void gemPopupShow() => ShopShow();
    public static void coinsPopupShow() => ShopShow();
    public static void BoostShopShow() => OnShowShop(IAP_TAB.TAB_BOOST);
    public static void OnShowBundleTab() => OnShowShop(IAP_TAB.TAB_BUNDLES);

    public static void BuyBoost()
    {
        if (SkeletonIRVExample.HasInternet()) GameConstan.boostChose = true;
        ShopShow();
    }

    /// <summary>Tells the player that gems, or else coins, are short, and offers the shop.</summary>
    public static void ShowConfirmIAP(bool isNotEnoughWhisks)
    {
        GameConstan.gemChoose = true;
        GameConstan.boostChose = GameConstan.freeChose = GameConstan.bundlesChose = false;
        if (UIMapHandle.Instance is null && UIGamePlayHandle.Instance is null) return;
        LevelPanel.Spawn(new ConfirmPopupIAP()).OnSetData(isNotEnoughWhisks);
        SoundManager.instance?.Sound_Not_Enough();
    }

    public static void RatingShow() => Open(new RatingManager());
    public static void ShowRewardRate() => Open(new RewardRateControl());
    public static void ShowLoadAdIntertial() => Open(new LoadingAdIntertial());
    public static void NoAdsShow() => Open(new NoAdsPopup());
    public static void showPopupEarn() => Open(new ComeBackPopup());
    public static void ShowPopupNoRewardAds1() => showPopupEarn();
    public static void ShowBuyHeart() => Open(new BuyHeart());
    public static void ShowLostHeart() => LevelPanel.Spawn(new LostHeart());
    public static void ShowGameLost() => Open(new GameLost(), loseScreenPlace);

    /// <summary>The starter pack grows in, unless it has been bought.</summary>
    public static void ShowSPScale() => ShowStarterPack(growsIn: true);

    /// <summary>The starter pack slides in from above, unless it has been bought.</summary>
    public static void ShowSPTruot() => ShowStarterPack(growsIn: false);

    static void ShowStarterPack(bool growsIn)
    {
        if (Prefs.HasKey(GameConstan.is_buy_starter_pack)) return;
        StarterPackControler.isScalePopup = growsIn;
        Open(new StarterPackControler().Node.Named("StarterPack"), growsIn ? Vector2.Zero : aboveTheScreen);
    }

    static void Open(Node popup, Vector2 place = default) => Scenes.Canvas.Add(popup.At(place)).Show();
}
