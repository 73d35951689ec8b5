namespace Brasko.Game.Shop;

// Time in which levels cost no hearts: the daily free hour, and time that was bought or won.
public sealed partial class TimerHeart
{
    public const string InfiniteUntilKey = "TIME_INFINITE_HEART";

    public static readonly TimeSpan LongestInfinite = TimeSpan.FromHours(24);

    /// <summary>
    /// Only the top bar looks at the clock, so a level keeps the state that it began in. Hearts count until it has looked:
    /// a level played before the first map is no free one.
    /// </summary>
    public static HEART_INFINITE heartInfinite = HEART_INFINITE.NONE;

    static readonly TimeSpan perPurchase = TimeSpan.FromMinutes(30);

    /// <summary>Negative when the bought time has run out.</summary>
    public static TimeSpan BoughtTimeLeft => Prefs.HasKey(InfiniteUntilKey) ? SavedMoment(InfiniteUntilKey) - Clock.Now : default;

    static TimeSpan BoughtTimeToExtend => BoughtTimeLeft > TimeSpan.Zero ? BoughtTimeLeft : TimeSpan.Zero;

    public static bool CanInfiniteHeart() => heartInfinite != HEART_INFINITE.NONE;

    /// <summary>The time that comes with a purchase. The rest of a running free hour does not use it up.</summary>
    public static void OnSetInfiniteHeart(bool isStarterPack)
    {
        TimeSpan total = BoughtTimeToExtend + perPurchase;
        if (heartInfinite == HEART_INFINITE.FREE_HOUR) total += TimeSpan.FromSeconds(TopBarMap.TotalTimeHeartLeft());
        SetBoughtTime(isStarterPack || total > LongestInfinite ? LongestInfinite : total);
        ShopManager.iapBuyType = isStarterPack ? IAP_BUY_TYPE.STARTERPACK : IAP_BUY_TYPE.NORMAL;
        TopBarMap.instance?.OnStartCountDown();
    }

    public static void OnAddSeconds(int seconds) => SetBoughtTime(BoughtTimeToExtend + TimeSpan.FromSeconds(seconds));

    public static void OnSetSeconds(int seconds) => SetBoughtTime(TimeSpan.FromSeconds(seconds));

    public static void SetBoughtTime(TimeSpan fromNow) =>
        DataSyncUtils.SetString(InfiniteUntilKey, (Clock.Now + fromNow).ToStringFormatExact());
}
