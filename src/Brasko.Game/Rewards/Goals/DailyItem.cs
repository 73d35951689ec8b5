/*
 * Draws one of today's goals with its medal, reward and progress, and pays it out. The score and
 * claim mark stay in the profile behind DailyObject, so ShowProgress can be called again at any
 * time to catch up. A claim runs through Pay, which marks, pays and animates, then tells
 * DailyTaskControl, whose claimable count is renewed in OnClaimSettled.
 */
namespace Brasko.Game.Rewards;

/// <summary>One row of the daily-goals page.</summary>
public sealed class DailyItem : ClaimableRow
{
    const float RiseHeight = 120;

    readonly Boost? boost;

    /// <param name="rank">0 easy, 1 normal, 2 hard.</param>
    public DailyItem(DailyObject entry, int rank) : base($"Goal{rank}", height: 108, completed: "ui_165")
    {
        (Entry, Rank) = (entry, rank);
        // The first call for this goal rolls a boost and saves it, so a row rebuilt later the same
        // day promises the same one. It stays null when the goal pays no boosts.
        if (entry.reward.boostCake > 0) boost = GoalBoost.Of(dailyType).Boost;
        Reward.Add(new Column(gap: 0, Labels.Heading("ui_160", 18, 130), Amounts()));
        Arrange(TaskPictures.Medal(TaskPictures.Of(dailyType), rank, 96), Sentence(entry.name, 25, height: 76), Reward, Actions);
        ShowProgress();
    }

    public DailyObject Entry { get; }
    public int Rank { get; }

    public DailyType dailyType => Entry.dailyType;

    public override void ShowProgress()
    {
        Show(Entry.scoreCurrent, Entry.level2, Entry.IsClaimed);
        // The row stays in the toast queue only while it can be claimed and has not been
        // announced.
        KeepQueued(LoadData.instance?.listDailyGoalAlert, this, isClaimActive && !Prefs.HasKey(GoalKeys.Announced(dailyType)));
    }

    protected override bool Pay()
    {
        if (!Entry.CanBeClaimed) return false;
        // Marked before anything is paid, so a second call stops at CanBeClaimed.
        DailyTaskControl.SetLevelDoneDaily(dailyType, DailyObject.Claimed);
        Payout.Coins(Entry.reward.coin, EVENT_COIN.DAILY_TASK);
        Payout.Gems(Entry.reward.whisk, EVENT_NAME.DAILY_GOAL, dailyType.ToString());
        Payout.Tickets(Entry.reward.tickets, EVENT_TICKET.DAILY_TASK);
        boost?.Add(Entry.reward.boostCake);
        // What was won rises clear of the row, and the coins and gems fly on to their counters.
        Flights.Rise(Amounts(), Reward, height: RiseHeight, seconds: 1.2f);
        foreach ((string? icon, int count) in Goods()) if (icon is not null && count > 0) Flights.ToTopBar(icon, Reward);
        // Must follow the mark above, since it checks whether every row's goal is claimed.
        DailyTaskControl.intance?.OnGoalClaimed();
        SoundManager.instance.Daily_Complete();
        return true;
    }

    protected override void OnClaimSettled() => DailyTaskControl.intance?.UpdateNumberClaim();

    (string? Icon, int Count)[] Goods()
    {
        ModelReward reward = Entry.reward;
        return
        [
            (Icons.Coin, reward.coin), (Icons.Gem, reward.whisk), (boost?.Icon, reward.boostCake), (Icons.Ticket, reward.tickets),
        ];
    }

    Row Amounts() =>
        new(gap: 6, Goods().Where(good => good.Count > 0).Select(good => new Amount(good.Icon, good.Count, 46)));
}
