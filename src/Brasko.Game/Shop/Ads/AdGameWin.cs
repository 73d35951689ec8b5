/*
 * Decides when the win screen offers doubled coins, and pays them. Two saved counts, videos
 * watched and levels won, share one day stamp and are cleared together when the day changes. A won
 * level is counted first, then the button's check compares both counts with the remote limits.
 * After the video, PayDoubleCoins pays and then counts it.
 */
namespace Brasko.Game.Shop;

/// <summary>The win screen's button that doubles the level's coins for a video.</summary>
public sealed class AdGameWin : Component
{
    const string DayKey = "timeWatchAdGameWin", WatchedKey = "keyNumWatchAdGameWin", LevelsKey = "keyNumLevelShowWatchAds";
    const int NoLimit = -1;

    public static int RemoteWatchAdsX2PerDay = 1;

    /// <summary>The button comes after every n-th won level; 0 or less means after each.</summary>
    public static int RemoteWatchAdsX2Level;

    sealed record AdsGameWinConfigure(int NumAds, int NumLevel);

    public static void SetDataWatchAds()
    {
        // When nothing can be read, the present limits stay in force.
        if (RemoteValues.Read<AdsGameWinConfigure>(RemoteValues.DoubleCoinVideos) is { } remote)
            (RemoteWatchAdsX2PerDay, RemoteWatchAdsX2Level) = remote;
        CheckTimeWatchAds();
    }

    /// <summary>Forgets the counts of an earlier day.</summary>
    public static void CheckTimeWatchAds()
    {
        if (TimeUtils.SavedMoment(DayKey).Date == Clock.Now.Date) return;
        // The stamp goes with the counts, so the next Count or first frame writes today's.
        foreach (string key in (string[])[DayKey, WatchedKey, LevelsKey]) DataSyncUtils.DeleteKey(key);
    }

    /// <summary>Counts a won level. It comes before <see cref="CheckEnableButtonWatchAds"/>.</summary>
    public static void AddLevelShowWatchAds()
    {
        if (RemoteWatchAdsX2Level <= 0) return;
        // Runs from 1 to n and round again: with n = 3, the saved count goes 0, 1, 2, 3, 1. It
        // stays at 3 until the next win, which is what the button's check looks for.
        Count(LevelsKey, counted => counted % RemoteWatchAdsX2Level + 1);
    }

    public static void AddNumWatchAds() => Count(WatchedKey, watched => watched + 1);

    public static bool CheckEnableButtonWatchAds()
    {
        // No limit also skips the level interval, so the button then comes after every win.
        if (RemoteWatchAdsX2PerDay == NoLimit) return true;
        CheckTimeWatchAds();
        // With a limit of 1, the first counted video makes this 1 < 1, and the button stays away
        // until the day changes.
        return Prefs.GetInt(WatchedKey) < RemoteWatchAdsX2PerDay
            && (RemoteWatchAdsX2Level <= 0 || Prefs.GetInt(LevelsKey) == RemoteWatchAdsX2Level);
    }

    public void ClickWatchAds()
    {
        if (!SkeletonIRVExample.HasInternet())
        {
            GameSetting.showNoInternetPopup();
        }
        else
        {
            VideoWait.Start(this, AdsRewardType.X2, loadAdBlue);
        }
    }

    /// <summary>The payment without the day's count, for a recall.</summary>
    public void RewardForVideo()
    {
        if (GameSetting.isNotCloseAds) PayAndShow();
    }

    /// <summary>The coins alone.</summary>
    public void ClickReward()
    {
        PayCoins();
        Node.ScaleTo(0.5f, 0.2f).OnComplete(Node.Hide);
    }

    internal static void PayDoubleCoins()
    {
        // Without a win screen nothing is paid, and the video isn't counted against the day.
        if (GameWin.intance is null) return;
        PayAndShow();
        AddNumWatchAds();
        EventAnalyticsManager.Watch_ads_level_complete();
        MyFirebaseTracking.LevelWinX2CoinByAds();
        MyFirebaseTracking.CoinChange(EVENT_COIN.DOUBLE_COIN, null, null, GameSetting.Current_Coins);
    }

    /// <summary>
    /// Made on first use and kept; it hangs on the canvas, not under this button, so hiding the
    /// button doesn't hide it.
    /// </summary>
    Node loadAdBlue => field ??= Scenes.Canvas.Add(new LoadingVideo().Node.Hidden());

    protected override void Build() =>
        Node.Sized(Node.Add(Buttons.Gold(Phrase.Plain("x2"), ClickWatchAds, 180, 86, Icons.Video).Named("DoubleCoins")
            .Leaving()).Size);

    protected override void OnFirstFrame() => StampDay();

    static void StampDay()
    {
        if (!Prefs.HasKey(DayKey)) DataSyncUtils.SetString(DayKey, Clock.Now.ToStringFormatExact());
    }

    // A count always belongs to a day, or nothing would ever clear it.
    static void Count(string key, Func<int, int> next)
    {
        // Clear before stamping: a fresh stamp would make yesterday's counts pass for today's. The
        // value is read last, so a new day starts from 0.
        CheckTimeWatchAds();
        StampDay();
        DataSyncUtils.SetInt(key, next(Prefs.GetInt(key)));
    }

    static void PayAndShow()
    {
        DailyTaskControl.OnAddScore(DailyType.Type8, 1, false);
        AchievementControl.AddScoreAchiment(AchievementType.Type14, 1, refresh: false);
        PayCoins();
        GameWin.intance?.ShowDoubled();
    }

    static void PayCoins()
    {
        // Adds the level's coins once more on top of what the player has, which is what doubles
        // them.
        GameConstan.AddCoin(GameSetting.Current_Coins, refresh: true);
        EventAnalyticsManager.Coin_earning(GameSetting.Current_Coins);
    }
}
