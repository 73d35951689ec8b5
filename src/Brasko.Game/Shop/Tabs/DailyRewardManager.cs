namespace Brasko.Game.Shop;

/// <summary>Says whether the shop's free gift may be claimed, and whether a new boost may go on sale.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    public const string FirstGiftKey = "TutorialFreeDailyGitf", SaleUnlockKey = "TutorialLevel6";

    const int GiftLevel = 12, WinsForGift = 2;

    /// <summary>Negative once the moment has passed, and while none is saved.</summary>
    public TimeSpan deltaTimeDailyReward => Until(TimeUtils.DailyRewardKey);

    /// <inheritdoc cref="deltaTimeDailyReward"/>
    public TimeSpan deltaTimeRotationalSale => Until(TimeUtils.RotationalSaleKey);

    bool IsGiftEarned => deltaTimeDailyReward < TimeSpan.Zero && ShopManager.totalWinLevel >= WinsForGift;

    /// <summary>The first gift comes with its level, whatever the clock and the wins say.</summary>
    public bool HasDailyReward() =>
        (GameConstan.GetLevelOpen() == GiftLevel && !Prefs.HasKey(FirstGiftKey))
            || (IsGiftEarned && GameConstan.GetLevelOpen() >= GiftLevel);

    public bool HasRotationalSale() => deltaTimeRotationalSale < TimeSpan.Zero && Prefs.HasKey(SaleUnlockKey);
    public bool CanDailyRewardAndRotationalSales() => IsGiftEarned || HasRotationalSale();

    /// <summary>What the gift is still waiting for.</summary>
    public Phrase GiftHint()
    {
        if (GameConstan.GetLevelOpen() < GiftLevel) return Phrase.Of("ui.level", GiftLevel);
        return deltaTimeDailyReward < TimeSpan.Zero
            ? Phrase.Of("shop.gift_wins", ShopManager.totalWinLevel, WinsForGift) : "shop.tomorrow";
    }

    static TimeSpan Until(string key) => TimeUtils.OnGetDateTimeByKey(Prefs.GetString(key)) - Clock.Now;
}
