namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the level database fills or calls.
public sealed class DailyData : Component
{
    public static DailyData? intance { get => field.IfAlive(); private set; }

    public void InitData() { }
}
