namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the shared UI calls.
public sealed class UIDailyHappiness : Component
{
    public static UIDailyHappiness? Instance { get => field.IfAlive(); private set; }
    public void OnShowReward() { }
}
