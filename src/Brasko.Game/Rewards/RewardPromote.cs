namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the level database fills or calls.
public sealed class RewardPromote : Component
{
    public string keySave = "";
    public ModelReward modelReward = new();
}
