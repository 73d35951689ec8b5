namespace Brasko.Game.Decoration;

/// <summary>One restaurant's decorations: what is for sale, and what the player owns, builds and shows.</summary>
public record DecorateData(Restaurant Restaurant, int ShopDigit, IReadOnlyList<DecorateSlot> Slots)
{
    public static readonly int[] Variants = [1, 2, 3];

    public int MAX_LEVEL_DECORATE { get; init; } = 15;
    public string KEY_TIME_WAIT { get; init; } = $"Dem{ShopDigit}";
    public string KEY_CLAIM { get; init; } = $"KEY_CLAIM_{Restaurant.CapitalKeyWord}";
    public string Key_Buy_Decorate { get; init; } = $"Decorate{Restaurant.KeyWord}";
    public string Key_Use_Decorate { get; init; } = $"Decorate{Restaurant.KeyWord}Use";
    public string Key_Level_Decorate { get; init; } = $"Decorate{Restaurant.KeyWord}Level";

    public DecorateSlot this[Decorate_Type type] => Slots.First(slot => slot.Type == type);

    public void SetValues(string playerPrefName, int value) => DataSyncUtils.SetInt(Key_Buy_Decorate + playerPrefName, value);
    public int GetValues(string playerPrefName) => Prefs.GetInt(Key_Buy_Decorate + playerPrefName);
    public void SetImageUse(string word, int variant) => DataSyncUtils.SetInt(Key_Use_Decorate + word, variant);
    public int GetImageUse(string word) => Prefs.GetInt(Key_Use_Decorate + word);

    /// <summary>Counts purchases, not finished builds.</summary>
    public int GetLevelDecorate() => Prefs.GetInt(Key_Level_Decorate);

    public void AddLevelDecorate(int value)
    {
        DataSyncUtils.SetInt(Key_Level_Decorate, GetLevelDecorate() + value);
        UIDecorateControl.instace?.UpdateStatusProcess();
        AchievementControl.AchievementDecorate();
    }

    public bool Owns(DecorateSlot slot, int variant) => GetValues(slot.Word + variant) > 0;

    /// <summary>Holds the end of the variant's build, from its purchase until the build is seen to be over.</summary>
    public string BuildKey(DecorateSlot slot, int variant) => KEY_TIME_WAIT + slot.Word + variant;

    /// <summary>The first variant with a saved build, or 0.</summary>
    public int PendingVariant(DecorateSlot slot) => Variants.FirstOrDefault(variant => Prefs.HasKey(BuildKey(slot, variant)));

    public void StartBuild(DecorateSlot slot, int variant, float hours) =>
        SaveBuildEnd(BuildKey(slot, variant), Clock.Now.AddSeconds(Math.Round(hours * 3600)).ToStringFormatExact());

    public void FinishBuild(DecorateSlot slot, int variant)
    {
        SetImageUse(slot.Word, variant);
        DataSyncUtils.DeleteKey(BuildKey(slot, variant));
    }

    public Sprite? Picture(DecorateSlot slot, int variant) =>
        variant > 0 || slot.HasPlainLook ? SupportLoadBundle.CheckLoadAssetBundle($"deco-{slot.Word}{variant}", Restaurant) : null;

    public virtual DecorateTable? Row(DecorateSlot slot, int variant) =>
        DataDBGame.FindInDecorate(Restaurant, slot.IdItem, variant);

    /// <summary>Makes sure of the bonus of each kind of slot. A restaurant's kitchen loader has read its own already.</summary>
    public virtual void LoadPercentItem() { }

    /// <param name="wasOffer">Gems made up for missing coins.</param>
    public virtual void ReportPurchase(DecorateSlot slot, int coins, int gems, bool wasOffer)
    {
        ChangeLogHelper.AddChangeLog(EVENT_NAME.BUY_DECORATE, -gems, $"{slot.Type}");
        MyFirebaseTracking.WhiskChange(EVENT_NAME.BUY_DECORATE, $"{slot.Type}", null, -gems);
        MyFirebaseTracking.CoinChange(EVENT_COIN.BUY_DECORATE_ITEM, $"{slot.Type}", null, -coins);
        ReportSpending(coins, gems);
        EventAnalyticsManager.Decoration_made(ShopDigit);
    }

    protected static void ReportSpending(int coins, int gems)
    {
        EventAnalyticsManager.Coin_spending_customization(coins);
        EventAnalyticsManager.Whisk_spending_customization(gems);
        EventAnalyticsManager.Coin_spending(coins);
        EventAnalyticsManager.Whisk_spending(gems);
    }

    protected virtual void SaveBuildEnd(string key, string moment) => DataSyncUtils.SetString(key, moment);
}
