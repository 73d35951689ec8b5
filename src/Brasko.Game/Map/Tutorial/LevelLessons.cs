/*
 * Picks the lesson, if any, that a level's screen should start, and the boost it may suggest.
 * Start searches an ordered table for a row whose saved key is absent and passes its lesson to
 * TutorialMap. BoostToRecommend reads the same level keys, so a boost is held back until its own
 * lesson's key exists.
 */
namespace Brasko.Game.Map;

/// <summary>The lessons that a level's screen starts, and the boost that it may recommend afterwards.</summary>
static class LevelLessons
{
    const int SodaLevel = 10;
    const string FirstBuildKey = "Dem1car1", FirstDecorationKey = "DecorateBurgerUsecar";

    /// <summary>The first row for the level whose key is absent wins. The key is the level's own unless one is given.</summary>
    static readonly (int Level, MapLesson Lesson, string? Key)[] Rows =
    [
        (GameConstan.levelTutorialUpgrade, MapLesson.Upgrade, MapKeys.Upgrade),
        (3, MapLesson.CoinGoal, null),
        (4, MapLesson.CustomerGoal, null),
        (GameConstan.levelOpenBoost2, MapLesson.DoubleCoin, null),
        (MapController.DecorationLevel, MapLesson.Decorate, null),
        (MapController.DecorationLevel, MapLesson.Clock, MapKeys.Clock),
        (SodaLevel, MapLesson.Soda, null),
        (GameConstan.levelOpenBoost1, MapLesson.NoBurn, null),
        (14, MapLesson.Rules, null),
        (15, MapLesson.Finale, null),
        (GameConstan.levelOpenBoost3, MapLesson.FastCook, null),
    ];

    static readonly Dictionary<BOOST_RECOMENT, int> BoostLevels = new()
    {
        [BOOST_RECOMENT.X2] = GameConstan.levelOpenBoost2,
        [BOOST_RECOMENT.PAN] = GameConstan.levelOpenBoost1,
        [BOOST_RECOMENT.TIME] = GameConstan.levelOpenBoost3,
    };

    public static void Start(int level)
    {
        // DecorationLevel has two rows: Decorate comes up while the level's own key is absent, and
        // Clock only once that key exists and MapKeys.Clock does not.
        int due = Array.FindIndex(Rows, row => row.Level == level && !Prefs.HasKey(row.Key ?? MapKeys.Level(level)));
        if (due < 0) return;
        switch (Rows[due].Lesson)
        {
            // No key is written here, so the row matches again on the next visit.
            case MapLesson.Soda when Progress.ClassWon(level) > 0:
                return;
            case MapLesson.Decorate when IsFirstBuildOver():
                SkipDecorationLesson(level);
                return;
            case MapLesson.Upgrade:
                TutorialUpgrade.isTutorial = true;
                break;
            case MapLesson.Clock:
                // Saved as the lesson starts, so it is not repeated even if the player leaves
                // before finishing it.
                DataSyncUtils.SetInt(MapKeys.Clock, 1);
                break;
        }
        TutorialMap.instance?.SetStep(Rows[due].Lesson);
    }

    /// <summary>The boost that suits the level, once the player has been taught it.</summary>
    public static BOOST_RECOMENT? BoostToRecommend(int level)
    {
        // The order decides: a coin level gets X2 even if it is timed as well, and PAN is what
        // remains.
        BOOST_RECOMENT boost = GameSetting.LevelCoin() ? BOOST_RECOMENT.X2
            : GameSetting.LevelTimer() || GameSetting.isFinish == 9 ? BOOST_RECOMENT.TIME
            : BOOST_RECOMENT.PAN;
        // On a level that still has its own boost to teach, nothing is recommended, not even a
        // boost learnt earlier.
        bool isLessonDue = BoostLevels.ContainsValue(level) && !Prefs.HasKey(MapKeys.Level(level));
        return !isLessonDue && Prefs.HasKey(MapKeys.Level(BoostLevels[boost])) ? boost : null;
    }

    /// <summary>
    /// Less than a second left counts as over, and so does a moment already past, whose difference
    /// is negative. Without the key no build was saved, and the answer is false.
    /// </summary>
    static bool IsFirstBuildOver() =>
        Prefs.HasKey(FirstBuildKey) && (TimeUtils.SavedMoment(FirstBuildKey) - Clock.Now).TotalSeconds < 1;

    static void SkipDecorationLesson(int level)
    {
        // With the level's key set, the next Start for this level passes over Decorate and can
        // reach the Clock row.
        DataSyncUtils.SetInt(MapKeys.Decoration, 1);
        DataSyncUtils.SetInt(MapKeys.Level(level), 1);
        DataSyncUtils.DeleteKey(FirstBuildKey);
        DataSyncUtils.SetInt(FirstDecorationKey, 1);
    }
}
