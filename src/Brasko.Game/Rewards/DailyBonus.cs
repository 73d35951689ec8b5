namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class DailyBonus : Component
{
    public static bool isBuyDailyPack;
    public static DailyBonus? intance { get => field.IfAlive(); private set; }
    public int CurDay;
    public void OnShowEffect(ModelReward reward) { }
    public void UpdateData() { }
    public void ShowDailyBonus() => Node.Hide();
}
