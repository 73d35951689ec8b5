/*
 * Fills the shared slot with the double-coin boost and moves the map lesson to the truck when its
 * unlock pop starts.
 */
namespace Brasko.Game.Shop;

public sealed class BoostDoubleCoin() : BoostSlot<BoostDoubleCoin>(Boost.DoubleCoin)
{
    public const string OfferedKey = "OpenBoost2";

    protected override void OnOffered()
    {
        // The base's OnEnable calls this just after switching the boost off; the flag is stored on
        // the boost's own level alone.
        if (GameSetting.Num_Levels == Boost.DoubleCoin.Level) DataSyncUtils.SetInt(OfferedKey, 1);
    }

    protected override void OnOpened() => TutorialMap.instance?.SetStep(MapLesson.Truck);
}
