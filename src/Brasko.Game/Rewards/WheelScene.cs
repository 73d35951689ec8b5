namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class WheelScene : Component
{
    public static WheelScene? instance { get => field.IfAlive(); private set; }
    public Node? SpinButton { get; }
    public SpinWheel spinWheel { get; } = new();
    public void OpenWheel() { }
    public void RewardGemForVideo() { }
}
