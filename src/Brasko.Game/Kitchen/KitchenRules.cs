namespace Brasko.Game.Kitchen;

/// <summary>What burning and binning cost on rule levels and in endless runs.</summary>
public static class KitchenRules
{
    const string TrashLessonKey = "TutorialTrash";
    const int BurnFault = 1, TrashFault = 2;

    public static void FoodBurnt()
    {
        // The first burn of a player's life is explained first, and lost only when the pan is cleared.
        if (GameSetting.LevelNoBurn() && !TutorialBurn.isTutorial) Break(BurnFault);
        if (GameSetting.isEndlessLv) EndRun(GameSetting.TypeError.NoBurn);
        SupportTracking.item_fire++;
    }

    public static void BurntFoodBinned(bool counts)
    {
        if (TutorialBurn.isTutorial)
        {
            // The lesson asked for the pan to be cleared, so the bin breaks no rule; only the burn it deferred does.
            TutorialBurn.Finish();
            if (GameSetting.LevelNoBurn()) Break(BurnFault);
            return;
        }
        if (GameSetting.LevelNoTrash()) Break(TrashFault);
        if (counts) SupportTracking.item_trash++;
    }

    /// <param name="teaches">The first time, the bin is explained in place of the penalty.</param>
    public static void GoodFoodBinned(bool teaches, bool counts)
    {
        if (GameSetting.isEndlessLv)
        {
            EndRun(GameSetting.TypeError.NoTrash);
            return;
        }
        if (teaches && !Prefs.HasKey(TrashLessonKey)) TopBar.instance?.CallTutorialTrash();
        else if (GameSetting.LevelNoTrash()) Break(TrashFault);
        if (counts) SupportTracking.item_trash++;
    }

    static void Break(int fault)
    {
        GameSetting.numTypeError = fault;
        TopBar.instance?.CallGameLost();
    }

    static void EndRun(GameSetting.TypeError reason)
    {
        GameSetting.typeError = reason;
        TopBar.instance?.CallGameLostEndless();
    }
}
