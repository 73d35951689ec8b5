namespace Brasko.Game.Rewards;

/// <summary>Thanks the player for a rating with coins.</summary>
public class RewardRateControl() : GoodsPopup("rewards.thanks", "rewards.thanks_text", new ModelReward { coin = 1000 })
{
    protected override void OnClaim()
    {
        GameData.OnRewardByModelReward(Reward);
        Close();
        SoundManager.instance.Sound_ClickCoin();
        ResultScreens.LeaveIfWon();
    }
}
