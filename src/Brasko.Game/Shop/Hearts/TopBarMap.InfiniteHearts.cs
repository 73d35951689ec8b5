/*
 * Weighs bought time against the daily free hour and records the result in
 * TimerHeart.heartInfinite, which CanInfiniteHeart reads. OnCheckTimeHeartFree makes the choice,
 * and passes to OnCountDownInfiniteHeart when the free hour does not apply.
 */
namespace Brasko.Game.Map;

// The top bar is where the clock decides whether hearts are infinite.
public sealed partial class TopBarMap
{
    public void OnCheckTimeHeartFree()
    {
        TimeSpan bought = TimerHeart.BoughtTimeLeft;
        if (bought > TimerHeart.LongestInfinite) TimerHeart.SetBoughtTime(TimerHeart.LongestInfinite);
        // Whichever ends later wins: at 17:30:00 the free hour has 29:59 left, so 40 bought
        // minutes take over and 20 do not.
        stopTimeDaily = bought > HeartManager.FreeHourEnd - Clock.Now;

        double freeSeconds = HeartManager.TotalSeconds();
        if (freeSeconds > 0 && !stopTimeDaily) ShowInfinite(HEART_INFINITE.FREE_HOUR, freeSeconds);
        else OnCountDownInfiniteHeart();
    }

    public void OnCountDownInfiniteHeart()
    {
        double seconds = TimerHeart.BoughtTimeLeft.TotalSeconds;
        if (seconds > 0)
        {
            ShowInfinite(HEART_INFINITE.FREE_BY_IAP, seconds);
            return;
        }
        TimerHeart.heartInfinite = HEART_INFINITE.NONE;
        OnShowHeart();
        // Removes the expired moment, so that BoughtTimeLeft is zero from now on instead of ever
        // more negative.
        if (Prefs.HasKey(TimerHeart.InfiniteUntilKey)) DataSyncUtils.DeleteKey(TimerHeart.InfiniteUntilKey);
    }

    void ShowInfinite(HEART_INFINITE reason, double seconds)
    {
        TimerHeart.heartInfinite = reason;
        count = GameConstan.convertTimeHourt((int)seconds);
        OnUpdateInfiniteHeart();
        OnHideHeart();
    }
}
