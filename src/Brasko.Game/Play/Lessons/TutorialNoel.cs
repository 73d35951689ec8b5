/*
 * Supplies the guest and one sentence; the base lesson decides when to open.
 */
namespace Brasko.Game.Play;

public sealed class TutorialNoel(PlayerController guest) : GuestLesson<TutorialNoel>(guest, "play.lesson_noel")
{
    public static void TryOpen(PlayerController guest)
    {
        Introduce(guest, () => new TutorialNoel(guest));
    }
}
