/*
 * Keeps the day's count of map videos in Prefs, decides whether another may be watched, starts the
 * wait for one and pays for it. WatchAd and reward1Gem share it: both ask IsUsedUp before Request,
 * and call CountWatched once a video has earned its reward. Request only gets the video shown, so
 * the callback handed to it has to see to the reward.
 */
namespace Brasko.Game.Shop;

/// <summary>The daily allowance that the map's video offers share, and what they pay.</summary>
static class MapVideos
{
    public const string FirstRewardDayKey = "day_wacth_ads";
    public const int Gems = 1, Coins = 100;

    const int HeartsWithoutBoost = 3;

    public static int Watched => Prefs.GetInt(GameConstan.numberWatchAdsOnMapInDay);

    /// <param name="today">The day of the month.</param>
    public static bool IsLocked(int today) => Prefs.GetInt(GameConstan.dayWatchAdsOnMapInDay) == today;
    /// <summary>
    /// The day lock is needed beside the count: reward1Gem.showAdsToEarn deletes the count as it
    /// stores the day, so the count alone would no longer hold the offers back.
    /// </summary>
    public static bool IsUsedUp(int today) => Watched >= GameSetting.NumberWatchAds || IsLocked(today);

    public static void CountWatched()
    {
        Prefs.SetInt(GameConstan.numberWatchAdsOnMapInDay, Watched + 1);
        AchievementControl.AddScoreAchiment(AchievementType.Type14, 1, refresh: true);
    }

    /// <summary>Starts the wait for a video; without a connection the popup makes way for the notice.</summary>
    public static void Request(Popup popup, Action recall, Node waiting, AdRetry retry, bool nudges)
    {
        if (SkeletonIRVExample.HasInternet())
        {
            VideoWait.Start(popup, () => ShowRewardedVideoScript.ShowRewardedVideo(recall), waiting, retry, nudges);
            return;
        }
        popup.Node.Hide();
        GameSetting.showNoInternetPopup();
    }

    public static void Pay(bool gem)
    {
        Goods.Grant(gem ? new() { whisk = Gems } : new() { coin = Coins });
        TopBarMap.instance?.updateCoinGem();
    }

    public static void addHeart(int number)
    {
        SoundManager.instance.SoundButtonClick();
        int hearts = GameConstan.GetHeart();
        // A heart that finds no room is dropped, not saved for later. Without keyBoostShopHeart
        // the gift is refused at 3 hearts; with it, only at maxHeart.
        if (hearts == GameConstan.maxHeart || (hearts == HeartsWithoutBoost && !Prefs.HasKey(GameConstan.keyBoostShopHeart)))
            return;
        GameConstan.AddHeart(number);
        TopBarMap.instance?.updateHeart();
        TopBarMap.instance?.updateCoinGem();
    }
}
