namespace Brasko.Game.Shop;

/// <summary>
/// Refills hearts, one each period, also while the game is closed. Every scene that shows or spends hearts carries one;
/// the countdown is static, so that it runs on from scene to scene.
/// </summary>
public sealed partial class TimerHeart : Component
{
    const string SavedAtKey = "disAbleTimeHeart", SavedSecondsKey = "timeCountHeart";
    const float SaveInterval = 5;
    const int HeartsWithoutMark = 3;

    /// <summary>The refill period in seconds.</summary>
    public static float timeCoutHeart = GameConstan.timeCoutHeart;

    /// <summary>Seconds until the next heart.</summary>
    public static float timeLeft;

    public static bool isCoutingTimer;

    int shownSeconds = -1;
    bool hasStarted;

    public static TimerHeart? intance { get => field.IfAlive(); private set; }

    static int maxHeart => Prefs.HasKey(GameConstan.keyBoostShopHeart) ? GameConstan.maxHeart : HeartsWithoutMark;

    /// <summary>Spends a heart for a lost or abandoned level.</summary>
    public static void Sub_1Heart()
    {
        if (CanInfiniteHeart()) return;
        GameConstan.AddHeart(-1);
        HeartAnimationControl.isHeartAnimation = true;
        if (!isCoutingTimer || GameConstan.GetHeart() == maxHeart - 1) FixTimeLeft();
        Save();
    }

    /// <summary>Starts a full period.</summary>
    public static void FixTimeLeft() => (isCoutingTimer, timeLeft) = (true, timeCoutHeart);

    /// <summary>Credits the time since the last save.</summary>
    public static void updateState()
    {
        int missing = GameConstan.maxHeart - GameConstan.GetHeart();
        if (missing > 0)
        {
            double seconds = Prefs.GetFloat(SavedSecondsKey) + (Clock.Now - SavedMoment(SavedAtKey)).TotalSeconds;
            int earned = (int)Math.Clamp(seconds / timeCoutHeart, 0, missing);
            isCoutingTimer = earned < missing;
            if (isCoutingTimer) timeLeft = (float)(timeCoutHeart * (earned + 1) - seconds);
            if (earned > 0) GameConstan.AddHeart(earned);
            Save();
        }
        TopBarMap.instance?.updateHeart();
    }

    protected override void OnFirstFrame()
    {
        (intance, hasStarted) = (this, true);
        Prefs.SetInt(GameConstan.keyBoostShopHeart, 1);
        StartEconomy();
        Every(0, SaveInterval, Save);
        updateState();
    }

    protected override void OnUpdate()
    {
        if (timeLeft > 0)
        {
            timeLeft = Math.Max(0, timeLeft - Time.Delta);
            ShowCountdown();
        }
        else if (isCoutingTimer)
        {
            GameConstan.AddHeart(1);
            if (GameConstan.GetHeart() < maxHeart) FixTimeLeft();
            else isCoutingTimer = false;
            Save();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!hasStarted) return;
        if (paused) Save();
        else updateState();
    }

    // Whatever changes the count also saves, or the next scene would credit the same seconds again.
    static void Save()
    {
        if (GameConstan.GetHeart() >= maxHeart) return;
        Prefs.SetString(SavedAtKey, Clock.Now.ToStringFormatExact());
        Prefs.SetFloat(SavedSecondsKey, timeCoutHeart - timeLeft);
    }

    /// <summary>Now when nothing is saved, and long ago when it cannot be read.</summary>
    static DateTime SavedMoment(string key)
    {
        if (!Prefs.HasKey(key)) return Clock.Now;
        return DateTimeUtils.TryParseExactFormat(Prefs.GetString(key), out DateTime moment) ? moment : DateTime.MinValue;
    }

    void ShowCountdown()
    {
        if ((int)timeLeft == shownSeconds || TopBarMap.instance?.txtTimeHeart is not { } label) return;
        shownSeconds = (int)timeLeft;
        label.Text = GameConstan.convertTime(timeLeft);
    }
}
