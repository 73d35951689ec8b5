namespace Brasko.Game.Rewards;

/// <summary>A quest of 24 hours that starts at most once a weekend. All of its state is in the profile.</summary>
public sealed class QuestWeekendManager : Singleton<QuestWeekendManager>
{
    const string StartedKey = "FIRST_TIME_OPEN_QUEST_WEEKEND", NextStartKey = "TIME_LEFT_NEXT_QUEST_WEEKEND";
    const string WinsKey = "TOTAL_WIN_LEVEL_QUEST_WEEKEND";

    static readonly TimeSpan Length = TimeSpan.FromHours(24);

    public int totalWinLevel
    {
        get => Prefs.GetInt(WinsKey);
        set => DataSyncUtils.SetInt(WinsKey, value);
    }

    /// <returns>Whether a quest has started.</returns>
    public bool OnCheckAndShowQuestPopup()
    {
        if (!OnCheckNextQuestWeekend() || !IsWeekend() || CanShowQuestWeekend()) return false;
        DateTime thursday = TimeUtils.GetNextWeekday(Clock.Now.AddDays(1), DayOfWeek.Thursday);
        DataSyncUtils.SetInt(StartedKey, 1);
        DataSyncUtils.SetString(TimeUtils.QuestWeekendKey, (Clock.Now + Length).ToStringFormatExact());
        DataSyncUtils.SetString(NextStartKey, TimeUtils.OnGetTomorrowByDate(thursday).ToStringFormatExact());
        UIMapHandle.Instance?.OnShowQuestWeekend();
        return true;
    }

    public bool OnCheckNextQuestWeekend() => TimeUtils.IsPastDay(TimeUtils.SavedMoment(NextStartKey));

    public bool IsWeekend() => Clock.Now.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>A quest has started and has not been wound up, though its time may be over.</summary>
    public bool CanShowQuestWeekend() => Prefs.HasKey(StartedKey);

    public bool CanShowQuestWeekendPopup() => IsWeekend() && !OnCheckQuestWeekend();

    public TimeSpan OnGetTimeLeft() => TimeUtils.OnGetTimeQuestWeekend() - Clock.Now;

    /// <summary>The quest is running.</summary>
    public bool OnCheckQuestWeekend() => OnGetTimeLeft() > TimeSpan.Zero;

    public bool IsRecievedGift() => QuestGift.All.All(gift => gift.IsEarned && gift.IsClaimed);

    /// <summary>Winds the quest up. Gifts that were earned but left lying are granted.</summary>
    public void onResetData()
    {
        foreach (QuestGift gift in QuestGift.All.Reverse())
        {
            if (gift.IsEarned && !gift.IsClaimed) GameData.OnRewardByModelReward(gift.Reward);
            DataSyncUtils.DeleteKey(gift.ClaimKey);
        }
        totalWinLevel = 0;
        DataSyncUtils.DeleteKey(StartedKey);
        DataSyncUtils.DeleteKey(TimeUtils.QuestWeekendKey);
    }
}
