namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the level database fills or calls.
public sealed class UIRewardSushi : Component
{
    public static int NumCoin = 5000, NumGem = 200;
}
