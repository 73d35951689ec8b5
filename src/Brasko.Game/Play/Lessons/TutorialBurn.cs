namespace Brasko.Game.Play;

/// <summary>The first burnt patty. Even a no-burn level is not lost until the player has thrown it away.</summary>
public sealed class TutorialBurn(Node pan, Action throwAway) : EventLesson<TutorialBurn>
{
    public static void TryOpen(Node pan, Action onTap)
    {
        if (IsDue && LevelIsOpen && !GameSetting.isEndlessLv) OpenAndStopCooking(new TutorialBurn(pan, onTap));
    }

    /// <summary>The pan calls this when the patty is thrown away.</summary>
    public static void Finish() => CompleteAndCookOn();

    // The hand that points at the pan is a button too, all of it: a player reaches for the hand as often as for the pan.
    protected override void Teach()
    {
        Node hand = Node.Add(new Node("hand").Sized(pan.WorldBounds.Size).OnTap(ThrowAway));
        hand.WorldPosition = pan.WorldBounds.Center;
        Overlay.Point(hand, "play.lesson_burn", handTapped: ThrowAway);
    }

    void ThrowAway()
    {
        Overlay.NoteDismissed();
        throwAway();
    }
}
