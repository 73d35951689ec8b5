namespace Brasko.Game.Play;

public static class EventLessons
{
    /// <summary>Each of these holds the clock, the customers' patience and the door.</summary>
    public static bool AnyIsRunning => TutorialBurn.isTutorial || TutorialTrash.isTutorial || TutorialCustomer.isTutorial
        || TutorialNoel.isTutorial || TutorialVipEndless.isTutorial || TutorialBin.isTutorial;

    /// <summary>For results and offers, which no lesson may cover.</summary>
    public static void RemovePanels()
    {
        TutorialBurn.Abandon();
        TutorialCustomer.Abandon();
        TutorialTrash.Abandon();
        TutorialBin.Abandon();
    }

    public static void StopAll()
    {
        RemovePanels();
        TutorialNoel.Abandon();
        TutorialVipEndless.Abandon();
        TutorialEndless.Abandon();
    }
}
