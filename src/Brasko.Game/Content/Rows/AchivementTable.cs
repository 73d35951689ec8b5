namespace Brasko.Game.Content;

/// <summary>For each of the three tiers: its target (level), its gems (reward) and the figure in its text (goal).</summary>
public sealed record AchivementTable(
    int typeAchievement, string title, string content, int level1, int level2, int level3,
    int reward1, int reward2, int reward3, int goal1, int goal2, int goal3)
{
    public static AchivementTable From(DbRow row) => new(
        row.Int(0), row.Text(1), row.Text(2), row.Int(3), row.Int(4), row.Int(5),
        row.Int(6), row.Int(7), row.Int(8), row.Int(9), row.Int(10), row.Int(11));
}
