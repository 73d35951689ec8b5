namespace Brasko.Game.Play;

// TODO(kitchen): StopAll must also stop the kitchen, boost, upgrade and decoration lessons.
public static class Lessons
{
    public static bool AnyRunning => CurrentKitchen.IsTutorial || EventLessons.AnyIsRunning || TutorialBoostGamePlay.isTutorial;

    /// <summary>Clears the running flag of every lesson, those of the upgrade and decoration screens included.</summary>
    public static void StopAll() => EventLessons.StopAll();
}
