namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what Core calls.
public sealed class DailyTaskControl : Component
{
    public static void DailyGoalPurchaseUpgrade() { }
}
