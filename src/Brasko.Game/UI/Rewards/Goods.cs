namespace Brasko.Game.UI;

/// <summary>The goods of a reward bundle: how each looks and how it is granted.</summary>
public static class Goods
{
    sealed record Kind(string Icon, Func<ModelReward, int> Amount, Action<int>? Grant, Func<int, string>? Format = null);

    // In the order in which they are granted and shown. The last three are a mail's forced progress, which is only shown.
    static readonly Kind[] Kinds =
    [
        new(Icons.Coin, reward => reward.coin, GrantCoins),
        new(Icons.Gem, reward => reward.whisk, GrantGems),
        new(Icons.BoostStopTime, reward => reward.boostIce, GameConstan.AddNumberBoostStopTime),
        new(Icons.Lollipop, reward => reward.boostCake, GameConstan.AddNumberCupcake),
        new(Icons.BoostServeAll, reward => reward.boostServe, GameConstan.AddNumberBoostServeFast),
        new(Icons.BoostNoBurn, reward => reward.boostPan, GameConstan.AddNumberNotFire),
        new(Icons.BoostDoubleCoin, reward => reward.boostX2, GameConstan.AddNumberDoubleCoin),
        new(Icons.BoostFastCook, reward => reward.boostTime, GameConstan.AddNumberFastCook),
        new(Icons.HeartInfinite, reward => reward.infiniteHeart, seconds => TimerHeart.OnAddSeconds(seconds),
            GameUtils.FormatTextInfiniteHeart),
        new(Icons.Ticket, reward => reward.tickets, tickets => SupportEndless.AddTicketEndless(tickets)),
        new(Icons.Map, reward => reward.level, null),
        new(Icons.Star, reward => reward.stars, null),
        new(Icons.Trophy, reward => reward.tie, null),
    ];

    public static IEnumerable<RewardCard> Cards(ModelReward reward, float size = 112) =>
        In(reward).Select(kind => new RewardCard(kind.Icon, TextOf(kind, reward), size));

    public static IEnumerable<Amount> Amounts(ModelReward reward, float size = 44) =>
        In(reward).Select(kind => new Amount(kind.Icon, TextOf(kind, reward), size));

    /// <summary>Grants every good, tickets included, and leaves the counters on screen as they are.</summary>
    public static void Grant(ModelReward reward)
    {
        foreach (Action grant in Grants(reward)) grant();
    }

    /// <summary>One step for each good that is still to be granted.</summary>
    public static IEnumerable<Action> Grants(ModelReward reward) =>
        reward.isCredited ? [] : In(reward).Select<Kind, Action>(kind => () => kind.Grant?.Invoke(kind.Amount(reward)));

    static IEnumerable<Kind> In(ModelReward reward) => Kinds.Where(kind => kind.Amount(reward) > 0);

    static Phrase TextOf(Kind kind, ModelReward reward) =>
        kind.Format is { } format ? Phrase.Plain(format(kind.Amount(reward))) : kind.Amount(reward);

    static void GrantCoins(int coins)
    {
        GameConstan.AddCoin(coins, refresh: false);
        EventAnalyticsManager.Coin_earning(coins);
    }

    static void GrantGems(int gems)
    {
        GameConstan.AddGem(gems, refresh: false);
        EventAnalyticsManager.Whisk_earning(gems);
    }
}
