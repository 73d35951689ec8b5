namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    public bool HasDailyReward() => false;
    public bool HasRotationalSale() => false;
}
