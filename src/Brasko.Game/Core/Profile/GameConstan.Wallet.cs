namespace Brasko.Game.Core;

// Balances have no floor: callers check them before they spend.
public static partial class GameConstan
{
    public const string CoinsKey = "PlayerCoins";
    public const string GemsKey = "PlayerGems1";

    /// <summary>The coins that one gem stands for.</summary>
    public static int exchangeRate = 25;

    public static int GetCoin() => Prefs.GetInt(CoinsKey);
    public static void SetCoin(int number) => DataSyncUtils.SetInt(CoinsKey, number);

    public static int GetGem() => Prefs.GetInt(GemsKey);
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

    static void RefreshShops()
    {
        UpgradeManage.intance?.RefreshSlots();
        UpdateCoinGemDecorate();
    }
}
