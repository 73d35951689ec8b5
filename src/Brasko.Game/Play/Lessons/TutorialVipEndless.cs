/*
 * Supplies the guest and two sentences, which the base lesson shows in turn before completing.
 */
namespace Brasko.Game.Play;

public sealed class TutorialVipEndless(PlayerController guest)
    : GuestLesson<TutorialVipEndless>(guest, "play.lesson_vip", "play.lesson_vip_anger")
{
    public static void TryOpen(PlayerController guest)
    {
        Introduce(guest, () => new TutorialVipEndless(guest));
    }
}
