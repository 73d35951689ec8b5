namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the shared UI calls.
public sealed class UIDailyBonus : Component, IPurchaseOverlay
{
    public static UIDailyBonus? intance { get => field.IfAlive(); private set; }
    public void onSetAlphaPlay() { }
    public void onSetAlphaCompleted() { }
}
