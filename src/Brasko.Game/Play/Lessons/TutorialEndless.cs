namespace Brasko.Game.Play;

/// <summary>Opens the first endless run. It holds only the door: there is no clock to stop.</summary>
public sealed class TutorialEndless : EventLesson<TutorialEndless>
{
    public static void TryOpen()
    {
        if (IsDue && GameSetting.isEndlessLv && !GameSetting.isDecorate) Open(new TutorialEndless());
    }

    protected override void Teach()
    {
        TopBar bar = GameManage.instance!.topBar;
        Overlay.Explain(null, "play.lesson_endless", () =>
            Overlay.Explain(bar.goalMeter, "play.lesson_endless_goal", () =>
                Overlay.Explain(bar.RuleSlots[0].Parent, "play.lesson_endless_rules", Complete)));
    }
}
