using System.Globalization;

namespace Brasko.Game.Rewards;

/// <summary>When the next free spin is due, and how many spins followed the last one.</summary>
public static class SpinRecord
{
    public const string LastSpinKey = "WheelDate", NextSpinKey = "WheelTime", StageKey = "SpinTime";
    public const string ClosedKey = "SpineWhell_Open", DayKey = "day_spine_open", OpeningsKey = "WheelCount";
    public const int VideoStage = 1;
    const int Prices = 5;

    /// <summary>1 after the free spin, 2 after the video spin, then one more for each bought spin, up to 7.</summary>
    public static int Stage
    {
        get => Math.Max(VideoStage, Prefs.GetInt(StageKey));
        set => DataSyncUtils.SetInt(StageKey, Math.Min(value, VideoStage + 1 + Prices));
    }

    public static bool IsFreeSpinDue => !Prefs.HasKey(LastSpinKey)
        || !double.TryParse(Prefs.GetString(NextSpinKey), CultureInfo.InvariantCulture, out double next)
        || next < Clock.Now.ToOADate();

    /// <summary>The gems that the next bought spin costs. The fifth price holds from then on.</summary>
    public static int Price
    {
        get
        {
            int bought = Math.Clamp(Stage - VideoStage, 1, Prices);
            return LoadData.OnGetPriceSpin(bought) is > 0 and var price ? price : bought;
        }
    }

    public static void NoteOpening()
    {
        if (!Prefs.HasKey(ClosedKey)) DataSyncUtils.SetInt(DayKey, Clock.Now.Day);
        if (!Prefs.HasKey(LastSpinKey)) return;
        DataSyncUtils.SetInt(OpeningsKey, Prefs.GetInt(OpeningsKey) + 1);
        if (!IsFreeSpinDue) return;
        DataSyncUtils.DeleteKey(ClosedKey);
        DataSyncUtils.DeleteKey(StageKey);
    }

    public static void StartWait()
    {
        TimeSpan wait = AdsController.isDebugAndroid ? TimeSpan.FromMinutes(1) : TimeSpan.FromHours(24);
        DataSyncUtils.SetString(LastSpinKey, GameData.DoubleToString(Clock.Now.ToOADate()));
        DataSyncUtils.SetString(NextSpinKey, GameData.DoubleToString((Clock.Now + wait).ToOADate()));
    }
}
