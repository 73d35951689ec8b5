namespace Brasko.Game.Play;

/// <summary>The first dish thrown away. A level that forbids it is lost only when the lesson is over.</summary>
public sealed class TutorialTrash : EventLesson<TutorialTrash>
{
    public static void TryOpen()
    {
        if (IsDue && LevelIsOpen) OpenAndStopCooking(new TutorialTrash());
    }

    public static void FinishTutorial()
    {
        CompleteAndCookOn();
        if (GameSetting.LevelNoTrash()) TopBar.instance?.CallGameLost();
    }

    protected override void Teach()
    {
        if (TutorialBin.HasJustTaught) ShowSign();
        else Overlay.Explain(null, "play.lesson_trash", ShowSign);
    }

    void ShowSign()
    {
        Node sign = Node.Add(Ui.Icon("play/NoTrash", 130).At(0, 170).Holding(new CircleTutorial().Node.Sized(176, 176)));
        Overlay.Explain(null, "play.lesson_trash_rule", FinishTutorial);
        Layers.Raise(sign);
    }
}
