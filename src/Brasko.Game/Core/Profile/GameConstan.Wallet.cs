namespace Brasko.Game.Core;

// Callers check a balance before they spend it; one read back below zero, from a damaged save or from a spend that
// was not checked, counts as none.
public static partial class GameConstan
{
    public const string CoinsKey = "PlayerCoins";
    public const string GemsKey = "PlayerGems1";

    /// <summary>The coins that one gem stands for.</summary>
    public static int exchangeRate = 25;

    public static int GetCoin() => Balance(CoinsKey);
    public static void SetCoin(int number) => DataSyncUtils.SetInt(CoinsKey, number);

    public static int GetGem() => Balance(GemsKey);
    public static void SetGem(int number) => DataSyncUtils.SetInt(GemsKey, number);

    /// <summary>Redraws the open screens that show the balance; the map's top bar only on <paramref name="refresh"/>.</summary>
    public static void AddCoin(int number, bool refresh)
    {
        SetCoin(int.CreateSaturating((long)GetCoin() + number));
        if (refresh) TopBarMap.instance?.updateCoinGem();
        RefreshShops();
    }

    /// <inheritdoc cref="AddCoin"/>
    public static void AddGem(int number, bool refresh)
    {
        SetGem(int.CreateSaturating((long)GetGem() + number));
        if (refresh) TopBarMap.instance?.updateCoinGem();
        NeedBuyCus.intance?.updateTextCoinGem();
        BoostFixError.intance?.updateTextCoinGem();
        RefreshShops();
    }

    public static void UpdateCoinGemDecorate() => DecorateShop.instance?.UpdateCoinGem();

    /// <summary>Pays for a kitchen upgrade, and counts it towards the achievements and daily goals.</summary>
    public static void BuyUpgrade(int numberCoins, int numberGems, bool addToAchievements = true)
    {
        SetCoin(GetCoin() - numberCoins);
        SetGem(GetGem() - numberGems);
        AchievementControl.AddScoreAchiment(AchievementType.Type15, numberCoins, false);
        DailyTaskControl.DailyGoalPurchaseUpgrade();
        if (numberCoins > 0)
        {
            EventAnalyticsManager.Coin_spending(numberCoins);
            if (UpgradePopup.instance?.nameItem.Text is { } item)
                MyFirebaseTracking.CoinChange(EVENT_COIN.BUY_UPGRADE, item, null, -numberCoins);
        }
        if (numberGems > 0)
        {
            EventAnalyticsManager.Whisk_spending(numberGems);
            AchievementControl.AddScoreAchiment(AchievementType.Type15, numberGems * exchangeRate, false);
        }
    }

    static int Balance(string key, int fallback = 0) => Math.Max(PrefsX.GetInt(key, fallback), 0);

    static void RefreshShops()
    {
        UpgradeManage.intance?.RefreshSlots();
        UpdateCoinGemDecorate();
    }
}
