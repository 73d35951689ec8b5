namespace Brasko.Game.Map;

// The small features around the map: news, shop shortcuts, rating, the wheel's dates and the daily video count.
public sealed partial class MapController
{
    public const string WheelDueKey = "TIME_SPIN_WHEEL", NewsSeenKey = "click_what_new", LastVideoDayKey = "day_wacth_ads";

    public void CheckWhatNew()
    {
        GameConstan.num_click_comingSoon = MenuController.ComingSoon_Click;
        btnWhatNew.SetActive(GameConstan.isWhatNewShow
            && !Prefs.HasKey(NewsSeenKey + Prefs.GetString(GameConstan.KEY_VERSION_CODE)));
    }

    public void callComingSoon() => CanvasPopupMap.intance?.ShowPopupCommingSoon();
    public void GemsIAPScreen() => OpenShop(onGems: true);
    public void CoinsIAPShow() => OpenShop(onGems: false);

    /// <summary>Opens the map's own shop, built the first time, on the page of what the shop note offers.</summary>
    public void ShowShopPopup(IAP_TAB tab = IAP_TAB.TAB_GEM) => UIMapHandle.Instance?.OnShowShop(tab, null);

    public void SendRate()
    {
        if (!SkeletonIRVExample.isNetVerified())
        {
            GameSetting.showNoInternetPopup();
            return;
        }
        RatingPopup.fromRate = false;
        GameSetting.RatingShow();
    }

    public void GetPublishPermission() => Invitations.AskToPublish();
    public void CheckAppRequests() => Invitations.CheckFriends();

    /// <summary>Whether the wheel may open by itself, which it does once a day.</summary>
    public bool OnCheckTimeOpen() => TimeUtils.OnCompareDeltaTime(TimeUtils.SavedMoment(WheelDueKey));

    public void OnShowSpinWheel()
    {
        WheelScene.instance?.OpenWheel();
        DataSyncUtils.SetString(WheelDueKey, TimeUtils.OnGetTomorrowTimestamp().ToStringFormatExact());
        EventAnalyticsManager.Jackpot_wheel_displayed();
    }

    public void OpenWheel()
    {
        hud.Spin.Icon.Rotated(0).RotateTo(-360, 0.6f).Unscaled();
        WheelScene.instance?.OpenWheel();
    }

    /// <summary>Starts a new day for the count of videos watched on the map.</summary>
    public void dailySpine()
    {
        if (!Prefs.HasKey(MapKeys.FirstVisit) || !Prefs.HasKey(MapKeys.SecondVisit)) return;
        int today = Clock.Now.Day, limit = GameSetting.NumberWatchAds;
        if (today == Prefs.GetInt(LastVideoDayKey))
        {
            if (Prefs.GetInt(GameConstan.numberWatchAdsOnMapInDay) == limit)
            {
                Prefs.SetInt(GameConstan.numberWatchAdsOnMapInDay, limit - 1);
            }
        }
        else if (today != Prefs.GetInt(GameConstan.dayWatchAdsOnMapInDay))
        {
            Prefs.DeleteKey(GameConstan.numberWatchAdsOnMapInDay);
            Prefs.SetInt(GameConstan.dayWatchAdsOnMapInDay, today);
        }
    }

    static void OpenShop(bool onGems)
    {
        GameConstan.gemChoose = onGems;
        GameSetting.ShopShow();
    }
}
