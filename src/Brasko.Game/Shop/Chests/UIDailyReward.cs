namespace Brasko.Game.Shop;

/// <summary>A chest that draws anew from the shared gift lists each time it is shown.</summary>
public sealed class UIDailyReward() : ChestPopup("shop.daily_gift", openClip: "soundOpen")
{
    /// <summary>The other roll, over the lucky box's amounts. Its last outcome has no amount there and pays coins.</summary>
    public void OnChooseReward2(int numberCoin)
    {
        int roll = Prize.Roll();
        bool Within(int position) => roll <= GameSetting.percentRewardIAP.ElementAtOrDefault(position);
        (Prize prize, int entry) =
            Within(0) ? (Prize.Gems, 0) :
            Within(1) ? (Prize.Gems, 1) :
            Within(2) ? (Prize.Coins, 0) :
            Within(6) ? (Prize.PreLevelBoost(Prize.Roll()), 5) :
            Within(7) ? (Prize.Lollipops, 7) :
            Within(8) ? (Prize.StopTime, 8) :
            (Prize.Coins, 0);
        (Prize won, int amount) =
            prize.OrCoins(prize == Prize.Coins ? numberCoin : GameSetting.rewardLuckyBox[entry], numberCoin);
        Grant(won, amount);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Prize.OfGift(Prize.Roll(), GameSetting.percentRewardIAP, GameSetting.rewardDailyRewardIAP) is var (prize, amount))
            Grant(prize, amount);
    }
}
