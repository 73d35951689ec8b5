/*
 * Fills the shared slot with the fast-cook boost and moves the map lesson to the lollipops when
 * its unlock pop starts.
 */
namespace Brasko.Game.Shop;

public sealed class BoostFastCook() : BoostSlot<BoostFastCook>(Boost.FastCook)
{
    protected override void OnOpened() => TutorialMap.instance?.SetStep(MapLesson.Lollipops);
}
