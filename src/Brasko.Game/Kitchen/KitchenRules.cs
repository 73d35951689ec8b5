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
        bool wasLesson = TutorialBurn.isTutorial;
        if (wasLesson) TutorialBurn.Finish();
        if (wasLesson && GameSetting.LevelNoBurn()) Break(BurnFault);
        else if (GameSetting.LevelNoTrash()) Break(TrashFault);
        if (counts && !wasLesson) SupportTracking.item_trash++;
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
