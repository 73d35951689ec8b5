/*
 * Spends the level-long boosts and has the current kitchen show their effect. UseBoost runs as the
 * level starts, while the three public methods serve a boost that is switched on later. The
 * GameConstan flags say whether a boost is on; the useBoost flags, read through Take, say whether
 * one has still to be spent. Every spending ends in Spend, which books stock, achievement and
 * daily task together.
 */
namespace Brasko.Game.Play;

// The three boosts that last a whole level, chosen before it or from the pause popup.
public sealed partial class GameManage
{
    void UseBoost()
    {
        if (GameConstan.notFire)
        {
            // The gift flag is read only if the boost is being spent, so otherwise it stays set.
            if (Take(ref GameSetting.useBoost1)) SpendNoBurn(isGift: Take(ref NotFireBoost.isTutorial));
            // Outside the test above, because the marks are due whenever the boost is on, even if
            // nothing was spent now.
            CurrentKitchen.ShowNoBurnMarks(fromPause: false);
        }

        if (GameConstan.doubleCoin)
        {
            if (Take(ref GameSetting.useBoost2)) SpendDoubleCoin(isGift: Take(ref BoostDoubleCoin.isTutorial));
            CurrentKitchen.ShowDoubleCoinMarks(fromPause: false);
        }

        if (GameConstan.fastCooking && Take(ref GameSetting.useBoost3))
            SpendFastCook(isGift: Take(ref BoostFastCook.isTutorial));
    }

    public void UseBoostNotFire()
    {
        if (!GameConstan.notFire) return;
        if (Take(ref GameSetting.useBoost1)) SpendNoBurn(isGift: false);
        CurrentKitchen.ShowNoBurnMarks(fromPause: true);
    }

    public void UseBoostDoubleCoin()
    {
        if (!GameConstan.doubleCoin) return;
        if (Take(ref GameSetting.useBoost2)) SpendDoubleCoin(isGift: false);
        CurrentKitchen.ShowDoubleCoinMarks(fromPause: true);
    }

    public void UseBoostFastCook()
    {
        if (!GameConstan.fastCooking) return;
        SpendFastCook(isGift: false);
        CurrentKitchen.SpeedUpClocks();
    }

    static void SpendNoBurn(bool isGift) => Spend(GameConstan.AddNumberNotFire, AchievementType.Type1, isGift);

    static void SpendDoubleCoin(bool isGift) => Spend(GameConstan.AddNumberDoubleCoin, AchievementType.Type2, isGift);

    static void SpendFastCook(bool isGift)
    {
        Spend(GameConstan.AddNumberFastCook, AchievementType.Type3, isGift);
        DailyTaskControl.OnAddScore(DailyType.Type25, 1, false);
    }

    static void Spend(Action<int> addToStock, AchievementType achievement, bool isGift)
    {
        // A gift leaves the stock alone but still counts towards the achievement and the daily
        // task.
        if (!isGift) addToStock(-1);
        AchievementControl.AddScoreAchiment(achievement, 1, false);
        DailyTaskControl.OnAddScoreUseXBoost();
    }

    /// <summary>Reads a flag and clears it.</summary>
    static bool Take(ref bool flag)
    {
        bool wasSet = flag;
        flag = false;
        return wasSet;
    }
}
