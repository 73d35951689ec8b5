namespace Brasko.Game.Content;

/// <param name="exclude">The ids, separated by commas, of the tasks that are never drawn together with this one.</param>
/// <param name="isEndless">1 when the task needs endless mode.</param>
public sealed record DailyTaskTable(
    int idDaily, string tite, int request, int gemReward, int coinReward, int boostReward, int tickets, int goal,
    string exclude, int unlockAt, int isEndless)
{
    // Older databases have no column for the endless flag and mark such tasks in the unlock level.
    public static DailyTaskTable From(DbRow row) => new(
        row.Int(0), row.Text(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5), row.Int(6), row.Int(7),
        row.Text(8), row.Int(9), row.Int(row.Count > 10 ? 10 : 9));
}
