namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class DailyBonus : Component
{
    public static bool isBuyDailyPack;
    public int CurDay;
    public void ShowDailyBonus() => Node.Hide();
}
