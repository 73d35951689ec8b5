/*
 * Shows a task as startable, locked or done, and pays it once a day. The button only calls the
 * start callback; the popup runs any countdown and then calls OnCompleteTask. Whether a task is
 * done is read from the profile each time, so the popup must call OnSetData after a change to
 * bring the row up to date. Finishing the last task also completes the day.
 */
namespace Brasko.Game.Rewards;

/// <summary>One happiness task. It pays coins or else gems.</summary>
public sealed class ItemHappiness : TaskRow
{
    const float SinkDelay = 0.7f;

    /// <summary>
    /// Picked by id - 1, so there must be at least as many pictures as tasks.
    /// </summary>
    static readonly string[] Pictures = ["rewards/Wave", "rewards/Breath", "rewards/Stretch", "rewards/Water", "map/Happiness"];

    readonly int id;
    readonly Amount reward;
    readonly ToneButton btnClaim;
    readonly Node doneMark = DoneMark("ui_178");
    readonly Caption hint;

    /// <param name="id">From 1.</param>
    public ItemHappiness(int id, HappinessTable task, Action<ItemHappiness> start) : base($"Task{id}", height: 94)
    {
        (this.id, Task) = (id, task);
        reward = Amount(46);
        btnClaim = Buttons.Green("ui_177", () => start(this), ActionWidth, 66, IsFinal ? Icons.Lock : null).Named("Start");
        hint = Hint();
        var text = new Column(gap: 0, Sentence($"rewards.happy_{id}", 26, height: 38), hint);
        Arrange(Ui.Icon(Pictures[id - 1], 78), text, reward, btnClaim, doneMark);
    }

    public HappinessTable Task { get; }

    public bool done => Prefs.HasKey(DailyResets.HappinessTaskKey(id));

    /// <summary>The last task opens only when the others are done.</summary>
    public bool IsFinal => id == UIDailyHappiness.TaskCount;

    /// <summary>
    /// Coins take precedence: a task that lists both pays only the coins.
    /// </summary>
    bool PaysCoins => Task.coinReward > 0;

    public void OnSetData(bool isOpen)
    {
        Dress(isClaimable: IsFinal && isOpen, done);
        btnClaim.Interactable = isOpen;
        // The lock shows only while the task is closed, which happens to the last task alone.
        btnClaim.Icon.SetActive(!isOpen);
        btnClaim.SetActive(!done);
        doneMark.SetActive(done);
        // The last task's hint says what it waits for, which is past once it has opened.
        if (IsFinal) hint.SetActive(!isOpen && !done);
    }

    public void OnCompleteTask()
    {
        if (done) return;
        // Saved before the payout, so a repeated call returns at the check above.
        DataSyncUtils.SetInt(DailyResets.HappinessTaskKey(id), 1);
        if (PaysCoins) Payout.Coins(Task.coinReward, EVENT_COIN.DAILY_HAPINESS_REWARD);
        else Payout.Gems(Task.whisksReward, EVENT_NAME.DAILY_HAPPINESS, Task.title);
        Flights.Rise(Amount(58), reward, height: 80, seconds: SinkDelay);
        // The row moves to the end of the list, among the finished ones, once its reward has
        // risen. The wait ignores the game's time scale.
        this.Hold(SinkDelay).Unscaled().OnComplete(BringToFront);
        // Each finished task also counts one towards the daily goal of kind 7.
        DailyTaskControl.OnAddScore(DailyType.Type7, 1, refresh: true);
        if (IsFinal) CompleteDay();
        else EventAnalyticsManager.Happiness_offerwall_claimed_individual();
    }

    static void CompleteDay()
    {
        // The two calls go to differently spelled methods, and only the second asks for a refresh.
        AchievementControl.AddScoreAchiment(AchievementController.HappyDays, 1, refresh: false);
        AchievementControl.AddScoreAchievement(AchievementController.HappyDays, 1, refresh: true);
        StreakDeadline.Happiness.CountToday();
        GameData.countTotalWinLevel = 0;
        SoundManager.instance.Achievement_Alert();
        EventAnalyticsManager.Happiness_offerwall_claimed_final();
    }

    Amount Amount(float size) =>
        new(PaysCoins ? Icons.Coin : Icons.Gem, Flights.Times(PaysCoins ? Task.coinReward : Task.whisksReward), size);

    /// <summary>
    /// Other tasks show their seconds, or no hint when they have no countdown.
    /// </summary>
    Caption Hint() => Sentence(IsFinal ? "rewards.happy_last" : Phrase.Of("rewards.happy_seconds", Task.timeElapse), 18, 26)
        .Tinted(Palette.Muted).Shown(IsFinal || Task.timeElapse > 0);
}
