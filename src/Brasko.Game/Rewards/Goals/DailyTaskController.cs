namespace Brasko.Game.Rewards;

public static class DailyTaskController
{
    /// <summary>
    /// Sets a goal back to 0 unless it waits to be claimed. It reads the database, since the first level is played before
    /// the map has built the catalogue.
    /// </summary>
    public static void OnCheckAndResetDailyGoal(DailyType type) => LevelDatabase.TryRead("a daily goal", db =>
    {
        bool waits = db.Rows("DailyTask", "ID", (int)type).Any(row => new DailyObject(DailyTaskTable.From(row)).CanBeClaimed);
        if (!waits) DailyTaskControl.SetScoreDaily(type, 0);
    });
}
