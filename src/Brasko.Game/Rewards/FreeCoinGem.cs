namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what Core calls.
public sealed class FreeCoinGem : Component
{
    public static FreeCoinGem? intance { get => field.IfAlive(); private set; }
    public static void showPopup() { }
    public void UpdateConnectBtnState() { }
}
