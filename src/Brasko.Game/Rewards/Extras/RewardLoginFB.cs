namespace Brasko.Game.Rewards;

/// <summary>The gift for a social login. It pays as it opens.</summary>
public sealed class RewardLoginFB()
    : GoodsPopup("ui.reward", "rewards.thanks_text", new ModelReward { coin = 1000, boostIce = 3 })
{
    protected override void OnOpen() => GameData.OnRewardByModelReward(Reward);

    protected override void OnClaim()
    {
        Close();
        SoundManager.instance.Sound_CollectGem();
    }
}
