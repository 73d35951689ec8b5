using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>The outcome of the last level, a few saved counters, and the granting of reward bundles.</summary>
public static class GameData
{
    const string WinsKey = "total_win_level_happiness";
    const string PantryKey = "TOTAL_COIN_PANTRY";
    const string GoalDaysKey = "TOTAL_DAYS_COMPLETE_DAILY_GOAL";

    public static GameState gameState;

    /// <summary>The pantry has taken in coins that the map has not yet counted up.</summary>
    public static bool changeCoinPantry;

    public static string language => Prefs.GetString(GameConstan.DEFAULT_LANGUAGE, GameConstan.LANG_EN);

    public static int countTotalWinLevel
    {
        get => Prefs.GetInt(WinsKey);
        set => DataSyncUtils.SetInt(WinsKey, value);
    }

    public static int totalCoinPantry
    {
        get => Prefs.GetInt(PantryKey);
        set
        {
            DataSyncUtils.SetInt(PantryKey, value);
            changeCoinPantry = true;
        }
    }

    public static int totalDaysCompleteDailyGoal
    {
        get => Prefs.GetInt(GoalDaysKey);
        set => DataSyncUtils.SetInt(GoalDaysKey, value);
    }

    /// <summary>The next level to play.</summary>
    public static int OnGetLevel() => GameConstan.GetLevelOpen();

    /// <summary>Grants every positive amount except tickets. The gem change log is the caller's to write.</summary>
    public static void OnRewardByModelReward(ModelReward modelReward)
    {
        if (modelReward.coin > 0)
        {
            GameConstan.AddCoin(modelReward.coin, true);
            EventAnalyticsManager.Coin_earning(modelReward.coin);
        }
        if (modelReward.whisk > 0)
        {
            GameConstan.AddGem(modelReward.whisk, true);
            EventAnalyticsManager.Whisk_earning(modelReward.whisk);
        }
        if (modelReward.boostIce > 0) GameConstan.AddNumberBoostStopTime(modelReward.boostIce);
        if (modelReward.boostCake > 0) GameConstan.AddNumberCupcake(modelReward.boostCake);
        if (modelReward.boostServe > 0) GameConstan.AddNumberBoostServeFast(modelReward.boostServe);
        if (modelReward.boostPan > 0) GameConstan.AddNumberNotFire(modelReward.boostPan);
        if (modelReward.boostX2 > 0) GameConstan.AddNumberDoubleCoin(modelReward.boostX2);
        if (modelReward.boostTime > 0) GameConstan.AddNumberFastCook(modelReward.boostTime);
        if (modelReward.infiniteHeart > 0) TimerHeart.OnAddSeconds(modelReward.infiniteHeart);
    }

    /// <summary>Customers order from the level's menu.</summary>
    public static void CallDBExactly() => OrderMix.SetAllCalled(true);

    /// <summary>Customers order any recipe, as in endless runs.</summary>
    public static void UnCallDBExactly() => OrderMix.SetAllCalled(false);

    public static void SetDouble(string key, double value) => Prefs.SetString(key, DoubleToString(value));

    public static string DoubleToString(double target) => target.ToString("R", CultureInfo.InvariantCulture);
}
