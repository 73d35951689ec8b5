namespace Brasko.Game.Shop;

/// <summary>A subscription that pays gems and tickets on the day it is bought and after each full day since.</summary>
/// <param name="daily">The tuning row of one reward.</param>
public sealed class Membership(int number, string id, int[] daily)
{
    const int NothingClaimed = -1;

    public static readonly Membership[] All =
    [
        new(1, GameConstan.IAP_VIP1, GameSetting.rewardIAPVip1),
        new(2, GameConstan.IAP_VIP2, GameSetting.rewardIAPVip2),
        new(3, GameConstan.IAP_VIP3, GameSetting.rewardIAPVip3),
    ];

    int secondsHeld;

    /// <summary>The one that the popups sell.</summary>
    public static Membership Master => All[^1];

    public int Number => number;

    /// <summary>The product's id, which is also the key of its claim counter.</summary>
    public string Id => id;
    public bool IsHeld { get; private set; }
    public int RewardsDue { get; private set; }
    public int SecondsToNextReward => Period - secondsHeld % Period;
    public bool WasBoughtBefore => Prefs.HasKey(id);
    public ModelReward DailyReward => Catalogue.GemsAndTickets(daily);

    static int Period => GameSetting.isTester ? 60 : 86400;

    int Claimed => Prefs.GetInt(id, NothingClaimed);

    public void Evaluate(DateTime utcNow)
    {
        DateTime? since = Outside.Store.SubscribedSince(id);
        IsHeld = since is not null;
        secondsHeld = (int)Math.Max(0, (utcNow - (since ?? utcNow)).TotalSeconds);
        RewardsDue = IsHeld ? Math.Max(0, secondsHeld / Period - Claimed) : 0;
    }

    public void ResetClaims() => DataSyncUtils.SetInt(id, NothingClaimed);
    public void MarkRewardDue() => RewardsDue = Math.Max(RewardsDue, 1);

    /// <summary>Counts the rewards that are due as claimed, and returns their goods for the caller to grant.</summary>
    public ModelReward Claim()
    {
        ModelReward goods = Catalogue.GemsAndTickets(daily, RewardsDue);
        DataSyncUtils.SetInt(id, Claimed + RewardsDue);
        RewardsDue = 0;
        return goods;
    }
}
