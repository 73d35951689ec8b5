namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the level database fills or calls.
public sealed class SpinWheel : Component
{
    public static int percent_kCoins, percent_kGems, percent_kTryAgain, percent_kTeflon;
    public static int percent_kEco, percent_kInstant, percent_kHeart, percent_kFreeSpin;
    public void Spin() { }
}
