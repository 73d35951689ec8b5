/*
 * Draws the streak as a bar with seven ticks and a gift button. It keeps no count of its own:
 * DailyTaskControl passes the saved number to OnSetData, and opening the gift clears that number.
 */
namespace Brasko.Game.Rewards;

/// <summary>The seven-day bar: a tick for each day in a row with all three goals claimed, and the gift at its end.</summary>
public sealed class DailyTaskProgress : Image
{
    public const int Days = 7;
    const float Length = 700, Step = Length / Days;

    readonly Bar imgProgress = new(Length, Tone.Gold, 28);
    readonly Image[] imgCheck = new Image[Days];
    readonly KitButton btnGift;

    public DailyTaskProgress() : base("ui/Inset")
    {
        (Name, Size) = ("Streak", new Vector2(TaskRow.RowWidth, 124));
        Add(Labels.Heading("rewards.streak_hint", 20, Length).At(-56, 40), imgProgress.At(-56, 0));
        for (int day = 0; day < Days; day++)
        {
            // A step is 700 / 7 = 100, so the slots stand at 88, 188 and so on to 688, just inside
            // the bar's end.
            imgProgress.Add(Ui.Icon("rewards/DaySlot", 46).At(Anchors.Left, Step * (day + 1) - 12, 0).Holding(
                Labels.Heading(DailyBonus.DayName(day + 1), 18, Step - 8).At(0, -38),
                imgCheck[day] = Ui.Icon(Icons.TickGreen, 44).At(3, 4)));
        }
        btnGift = Add(Buttons.Of(Ui.Icon(Icons.GiftClosed, 96), onClickBtnGift).Named("Gift").At(Anchors.Right, -62, 2));
        btnGift.ScaleTo(0.9f, 0.5f).Yoyo();
    }

    public void OnSetData(int progress)
    {
        // A progress of 3 ticks the first three days, fills 3/7 of the bar and leaves the gift
        // inert.
        for (int day = 0; day < Days; day++) imgCheck[day].SetActive(day < progress);
        btnGift.Inert = progress < Days;
        imgProgress.Filling.KillTweens();
        imgProgress.Filling.FillTo((float)progress / Days, 1);
    }

    public void onClickBtnGift()
    {
        ModelReward gift = DataManager.Instance!.reward7DaysDailyGoal;
        // The streak is cleared on opening, not on claiming, so one streak gives one gift. The bar
        // stays full until the claim.
        GameData.totalDaysCompleteDailyGoal = 0;
        btnGift.Inert = true;
        UIManager.Instance.CreateGiftBoxAutoDestroy(Scenes.Canvas, gift, onClaim: () => OnSetData(0));
        RewardLog.Gems(EVENT_NAME.DAILY_GOAL, gift, "Daily_Goal_Reward_7_Days");
        RewardLog.Coins(EVENT_COIN.DAILY_TASK_7_DAYS, gift);
    }
}
