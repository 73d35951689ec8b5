/*
 * Draws a weighted prize on the first frame, grants it through the base class and logs it by kind.
 * Draw turns a roll into a prize and an amount from the lists in GameSetting. Until HintKey is
 * stored, a pointing hand is added over the chest, and opening the chest while the hand shows
 * stores the key.
 */
namespace Brasko.Game.Shop;

/// <summary>The free chest after a level won in the third star class.</summary>
public sealed class LuckyBox() : ChestPopup("shop.lucky_box")
{
    const string HintKey = "TutorialLuckyBox";

    Node? Tutorial;

    /// <summary>The weights of the coin amount and of the spare entry both count towards the pre-level boosts.</summary>
    public static (Prize, int) Draw(int roll, Func<int> boostRoll)
    {
        int[] amounts = GameSetting.rewardLuckyBox;
        // Compares the roll with the sum of the weights up to and including the entry. With
        // weights of 10, 20 and 30, say, the limits are 10, 30 and 60, so a roll of 25 fails entry
        // 0 and lands on entry 1.
        bool Within(int entry) => roll <= GameSetting.percentRewardLuckyBox.Take(entry + 1).Sum();

        (Prize prize, int entry) =
            Within(0) ? (Prize.Gems, 0) :
            Within(1) ? (Prize.Gems, 1) :
            Within(2) ? (Prize.Coins, 3) :
            Within(5) ? (Prize.PreLevelBoost(boostRoll()), 5) :
            Within(6) ? (Prize.Lollipops, 6) :
            Within(7) ? (Prize.StopTime, 7) :
            (Prize.ServeAll, 8);
        // A boost from a level that the player has not reached becomes coins, in the amount of
        // entry 3.
        return prize.OrCoins(amounts[entry], coins: amounts[3]);
    }

    public override void ShowReward()
    {
        // A box closed unopened does not store the key, so the hand comes back with the next one.
        if (Tutorial is { Active: true }) DataSyncUtils.SetInt(HintKey, 1);
        Tutorial?.Hide();
        base.ShowReward();
    }

    protected override void OnFirstFrame()
    {
        if (!Prefs.HasKey(HintKey)) Tutorial = Node.Add(new Node("Hint", new PointingHand()).At(40, -120).IgnoringTaps());

        (Prize prize, int amount) = Draw(Prize.Roll(), Prize.Roll);
        ModelReward reward = Grant(prize, amount);
        int level = GameSetting.Num_Levels, starClass = Progress.ClassWon(level);
        // Draw has already swapped a boost not yet met for coins, so such a prize is logged as
        // coins.
        if (prize.Boost?.Tracked is { } boost)
        {
            SupportTracking.BoostChange(BOOST_CHANCE_TYPE.EARNED, boost, amount);
        }
        else if (prize == Prize.Gems)
        {
            RewardLog.Gems(EVENT_NAME.LUCKY_BOX_REWARD, reward);
            SupportTracking.whisk_3star += amount;
            EventAnalyticsManager.Whisk_earning_play_level(amount, level, starClass);
        }
        else
        {
            RewardLog.Coins(EVENT_COIN.LUCKY_BOX_REWARD, reward);
            EventAnalyticsManager.Coin_earning_play_level(amount, level, starClass);
        }
    }
}
