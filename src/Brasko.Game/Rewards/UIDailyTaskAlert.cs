namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class UIDailyTaskAlert : Component
{
    public void OnSetData(DailyItem row) { }
}
