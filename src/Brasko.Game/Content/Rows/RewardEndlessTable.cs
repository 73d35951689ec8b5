namespace Brasko.Game.Content;

/// <summary>What an endless run pays for so many completed stages.</summary>
/// <param name="happyHour">Stop-time boosts.</param>
/// <param name="groceries">Serve-all boosts.</param>
public sealed record RewardEndlessTable(
    int level, int coin, int gem, int happyHour, int lollipop, int groceries, int ticket, int percentCoin)
{
    public static RewardEndlessTable From(DbRow row) =>
        new(row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5), row.Int(6), row.Int(7));
}
