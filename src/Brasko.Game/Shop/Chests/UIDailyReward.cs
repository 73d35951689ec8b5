namespace Brasko.Game.Shop;

/// <summary>A chest that draws anew from the shared gift lists each time it is shown.</summary>
public sealed class UIDailyReward() : ChestPopup("shop.daily_gift")
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Prize.OfGift(Prize.Roll(), GameSetting.percentRewardIAP, GameSetting.rewardDailyRewardIAP) is var (prize, amount))
            Grant(prize, amount);
    }
}
