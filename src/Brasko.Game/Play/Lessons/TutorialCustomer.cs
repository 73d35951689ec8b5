/*
 * Holds the kitchen while one sentence explains the loss, outside endless runs only, and lets the
 * cooking go on once it is read.
 */
namespace Brasko.Game.Play;

/// <summary>The first customer who leaves hungry.</summary>
public sealed class TutorialCustomer : EventLesson<TutorialCustomer>
{
    public static void TryOpen()
    {
        if (IsDue && LevelIsOpen && !GameSetting.isEndlessLv) OpenAndStopCooking(new TutorialCustomer());
    }

    protected override void Teach()
    {
        Overlay.Explain(null, "play.lesson_customer", CompleteAndCookOn);
        Overlay.Bubble.Chef.Sprite = Icons.ChefSad;
    }
}
