/*
 * Shows a day as done, open or still to come, with its reward from LoginDay.Week. The page stores
 * no state: DailyBonus calls Show with the current day and whether it has been claimed, and gets
 * the tap back through the claim action.
 */
namespace Brasko.Game.Rewards;

/// <summary>One day of the login calendar. Today's page is a button too.</summary>
sealed class CalendarPage : KitButton
{
    static readonly Color Reached = Color.Rgb(0x649C1C), Coming = Color.Rgb(0xC95F36);

    readonly Caption txtDay, txtReward = Labels.Title("", 28, 130);
    readonly Image checkDone = Ui.Icon(Icons.TickGreen, 84), imgClaim;
    readonly Node imgToday;
    readonly int day;

    public CalendarPage(int day, float width, Action claim) : base(new Image("rewards/PageComing").Sized(width, 196), claim)
    {
        (this.day, Name) = (day, $"Day{day}");
        imgToday = new Node("Today", Fx.Rays(170), Fx.Sparkles(width - 30, 130));
        imgClaim = Ui.Icon(LoginDay.Week[day - 1].Icon, day == LoginDay.Week.Length ? 108 : 86);
        txtDay = Labels.Heading(DailyBonus.DayName(day), 24, width - 30);
        Face.Add(imgToday.At(0, -6), txtDay.At(0, 56), imgClaim.At(0, -6), txtReward.At(0, -64), checkDone.At(0, -6));
    }

    public void Show(int today, bool isTodayClaimed)
    {
        // With today = 3 and unclaimed, days 1 and 2 are done, 3 is open and 4 to 7 are coming.
        // After the claim 3 is done and no page is open.
        bool isDone = day < today || (day == today && isTodayClaimed), isOpen = day == today && !isDone;
        ((Image)Face).Sprite = isDone ? "rewards/PageDone" : isOpen ? "rewards/PageToday" : "rewards/PageComing";
        txtDay.Color = day <= today ? Reached : Coming;
        txtReward.Number = LoginDay.Week[day - 1].Amount;
        imgClaim.Alpha = isDone ? 0.45f : 1;
        checkDone.SetActive(isDone);
        imgToday.SetActive(isOpen);
        // Only the open page takes taps.
        Inert = !isOpen;
    }
}
