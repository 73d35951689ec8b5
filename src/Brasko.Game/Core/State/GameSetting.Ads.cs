namespace Brasko.Game.Core;

public static partial class GameSetting
{
    const int MinutesPerDay = 24 * 60;

    // Rewarded videos.
    public static int NumberWatchAds = 3; // a day
    public static float timeDelayWatchAds = 3; // minutes; test builds wait a tenth of it
    public static float timeDelayAdWin = 300; // seconds that the win screen's offer stays open
    public static int addTimeAds; // minutes that the map's cooldown last started with
    public static bool isNotCloseAds, isNotCloseAdsSpin; // the video was watched to its reward

    // Interstitials. The arrays are indexed by LocationAds.
    public static int minLevelShowInterstitial = 25;
    public static int minSecondShowInterstitial = 120;
    public static int timeLoadInterstitial = 2;
    public static readonly int[] CoutNumberLocation = new int[4]; // times asked in this run
    public static readonly int[] ConditionShowInterNumber = new int[4]; // show on every n-th; -1 always, 0 never
    public static readonly int[] ConditionShowInter = new int[4]; // enabled when above 0

    /// <summary>Whether an interstitial may show now. Beginners and paying players never see one.</summary>
    public static bool ShowAdIntertitial(LocationAds place)
    {
        if (GameConstan.GetLevelOpen() < minLevelShowInterstitial || PrefsX.GetBool(GameConstan.keyBuyedIAP)) return false;

        // With none shown yet the moment is now, so 0 passes.
        long secondsSinceLast = (long)(Clock.Now - TimeUtils.SavedMoment(GameConstan.KeyTimeShowInterstitial)).TotalSeconds;
        if (secondsSinceLast != 0 && secondsSinceLast < minSecondShowInterstitial) return false;

        int count = ++CoutNumberLocation[(int)place];
        int interval = ConditionShowInterNumber[(int)place];
        return isShowInterLocalIn(place) && interval != 0 && count % interval == 0;
    }

    public static bool isShowInterLocalIn(LocationAds place) => ConditionShowInter[(int)place] > 0;

    public static int NumberCoutShowAdIntertitial(LocationAds place) => CoutNumberLocation[(int)place];

    /// <summary>Locks the map's videos until midnight.</summary>
    public static void SavetimeShowAds()
    {
        addTimeAds = GameConstan._isTestMode ? 1 : MinutesPerDay - (int)Clock.Now.TimeOfDay.TotalMinutes;
        TopBarMap.instance?.saveTimeAdsOnMap(addTimeAds);
    }
}
