namespace Brasko.Game.Content;

/// <param name="timeElapse">Seconds to wait for the reward.</param>
public sealed record HappinessTable(string title, int coinReward, int whisksReward, int timeElapse)
{
    public static HappinessTable From(DbRow row) => new(row.Text(1), row.Int(2), row.Int(3), row.Int(4));
}
