namespace Brasko.Game.Play;

/// <summary>
/// The first dish thrown away on a level whose rules forbid it, where it takes the place of the loss: the lesson lights
/// the rule's sign, and the level is lost only when the lesson is over. Elsewhere the bin breaks no rule, and the bin
/// lesson has shown the double tap.
/// </summary>
public sealed class TutorialTrash : EventLesson<TutorialTrash>
{
    const float RingSize = 96;

    public static void TryOpen()
    {
        if (IsDue && LevelIsOpen && Sign() is not null) OpenAndStopCooking(new TutorialTrash());
    }

    public static void FinishTutorial()
    {
        CompleteAndCookOn();
        if (GameSetting.LevelNoTrash()) TopBar.instance?.CallGameLost();
    }

    static RuleSlot? Sign() => !GameSetting.LevelHasRule(GameSetting.TypeError.NoTrash) ? null
        : TopBar.instance?.RuleSlots.FirstOrDefault(slot => slot.Rule.Error == GameSetting.TypeError.NoTrash);

    protected override void Teach() => Overlay.Explain(null, "play.lesson_trash", ShowSign);

    void ShowSign()
    {
        RuleSlot sign = Sign()!;
        Node ring = Node.Add(new CircleTutorial().Node.Sized(RingSize, RingSize));
        ring.WorldPosition = sign.WorldBounds.Center;
        Overlay.Explain(sign, "play.lesson_trash_rule", FinishTutorial);
        Layers.Raise(ring);
    }
}
