namespace Brasko.Game.Play;

public static class Lessons
{
    public static bool AnyRunning =>
        KitchenTutorial.Running is not null || EventLessons.AnyIsRunning || TutorialBoostGamePlay.isTutorial;

    /// <summary>Ends every lesson unlearnt, as when the profile is replaced.</summary>
    public static void StopAll()
    {
        KitchenTutorial.Running?.FinishTutorial();
        EventLessons.StopAll();
        TutorialDecorate.Running?.Stop();
        TutorialBoostGamePlay.isTutorial = TutorialUpgrade.isTutorial = TutorialMap.isTutorialMap = false;

        TutorialBonus.isTutorialBonus = false;
    }
}
