namespace Brasko.Game.Map;

/// <summary>Brings the progress of older versions up to date.</summary>
public static class SaveRepairs
{
    // Sushi used to be the third restaurant; the three that came after it have each moved one place forward.
    const int OldSushiStart = 41, NewSushiStart = 131, Span = 30;
    const int BeyondTheMove = 162;

    /// <summary>By the furthest unlocked level: the first-day lesson to give again to a player who lands on that day.</summary>
    static readonly Dictionary<int, (int Level, string Key)?> FirstDays = new()
    {
        [70] = (41, "TutorialRes2Day1"),
        [100] = (71, "TutorialDay1Res3"),
        [130] = (101, "TutorialSubwayDay1"),
        [160] = null,
    };

    /// <summary>Level 220 was once the last, and winning it opened nothing.</summary>
    public static void OpenLevelAfterSeafood()
    {
        int last = Restaurant.Seafood.LastLevel;
        if (Progress.ClassWon(last) > 0 && GameConstan.GetLevelOpen() == last) GameConstan.SetLevelOpen(last + 1);
    }

    /// <summary>Moves the progress of the old restaurant order to the present one, once per profile.</summary>
    public static void CheckLevelSushi()
    {
        // An unreadable mark counts as set: a second move would take won levels away.
        if (Prefs.Get(GameConstan.rewardChangeRestaurant) is not (null or 0)) return;
        DataSyncUtils.SetInt(GameConstan.rewardChangeRestaurant, 1);

        int unlocked = GameConstan.GetLevelUnlock();
        if (unlocked >= BeyondTheMove) MoveSushiBehind();
        else if (FirstDays.TryGetValue(unlocked, out var firstDay)) DropSushi(unlocked, firstDay);
    }

    static void MoveSushiBehind()
    {
        int[] sushi = [.. Enumerable.Range(OldSushiStart, Span).Select(Progress.ClassWon)];
        ShiftForward(through: NewSushiStart + Span - 1);
        for (int i = 0; i < Span; i++) DataSyncUtils.SetInt(GameConstan.LevelClassKey(NewSushiStart + i), sushi[i]);
        Scenes.Load(GameScenes.Map);
    }

    static void DropSushi(int unlocked, (int Level, string Key)? firstDay)
    {
        CanvasPopupMap.intance?.ShowPopupChangeRestaurant();
        bool isInSushi = unlocked < OldSushiStart + Span;
        GameConstan.SetLevelOpen(isInSushi ? OldSushiStart : GameConstan.GetLevelOpen() - Span);
        ShiftForward(through: unlocked);
        for (int level = unlocked - Span + 1; level <= unlocked; level++)
        {
            DataSyncUtils.DeleteKey(GameConstan.LevelClassKey(level));
        }
        if (!isInSushi) GameConstan.SetLevelUnlock(unlocked - Span);
        if (firstDay?.Level == GameConstan.GetLevelOpen()) DataSyncUtils.DeleteKey(firstDay.Value.Key);
    }

    static void ShiftForward(int through)
    {
        for (int level = OldSushiStart + Span; level <= through; level++)
        {
            DataSyncUtils.SetInt(GameConstan.LevelClassKey(level - Span), Progress.ClassWon(level));
        }
    }
}
