namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what Core calls.
public sealed class FreeCoinGem : Component
{
    public static void showPopup() { }
    public void UpdateConnectBtnState() { }
}
