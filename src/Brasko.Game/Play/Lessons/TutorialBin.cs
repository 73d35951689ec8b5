namespace Brasko.Game.Play;

/// <summary>
/// How to throw away what no order can use, shown the first time the player taps such a thing. Until then a tap on it
/// only makes it wiggle, and a player who laid the wrong thing on a plate or the sushi mat would think the kitchen stuck.
/// </summary>
public sealed class TutorialBin(BinLesson lesson, Node place) : EventLesson<TutorialBin>
{
    /// <summary>
    /// Not where binning costs the level or ends the run: the lesson waits for a level in which the player may use it.
    /// </summary>
    public static void TryOpen(BinLesson lesson, Node place)
    {
        if (lesson.IsLearnt || !LevelIsOpen || Lessons.AnyRunning || GameSetting.isEndlessLv) return;
        if (GameSetting.LevelHasRule(GameSetting.TypeError.NoTrash)) return;
        OpenAndStopCooking(new TutorialBin(lesson, place));
    }

    // The sentence asks for a double tap on what it lights, so the taps there do their work: the first reads the lesson,
    // and the two throw the dish away.
    protected override void Teach() => Overlay.Try(place, lesson.Text, Finish);

    void Finish()
    {
        DataSyncUtils.SetInt(lesson.Key, 1);
        Abandon();
        GameManage.instance?.OnResumeGameState();
    }
}
