/*
 * Stages the boost screens for the gallery: the slots before a level, the kitchen, the lessons,
 * the shop and the truck. Each shot starts from one of the helpers or from a lesson or staged
 * level, then taps its way on and waits for the screen to settle. The helpers write stock, levels
 * and switches before they open the scene that is to show them.
 */
namespace Brasko.Harness;

public sealed class BoostsPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        new("boosts-slots", game => Slots(game).Tap("BoostDoubleCoin/Use").Wait(1)),
        new("boosts-slot-buy", game => Slots(game).Tap("NotFireBoost/Plus").Wait(1)),
        new("boosts-pause", game => Kitchen(game).Tap("ButtonPause").Wait(1).Tap("BoostFastCook/Use").Wait(1)),
        new("boosts-happy-hour", game => Kitchen(game).Tap("BoostStopTime/Use").Wait(2.5f)),
        new("boosts-groceries", game => Kitchen(game).Tap("BoostServeFast/Use").Wait(0.25f)),
        new("boosts-buy", game => Kitchen(game).Tap("DragButtonCupcake/Use").Wait(1).Tap("BuyBoostCake/Plus").Wait(0.5f)),
        new("boosts-second-chance",
            game => game.StageLevel(type: 6, goal: 240, starClass: 2).WaitFor("BoostFixError").Wait(2.5f)),
        .. Lesson("lollipop", () => Boost.Lollipop, steps: 3),
        .. Lesson("happy-hour", () => Boost.HappyHour, steps: 3),
        .. Lesson("groceries", () => Boost.Groceries, steps: 2),
        new("boosts-lesson-empty", game => Teach(game.OpenLesson(8, Boost.Lollipop.LessonKey), taps: 1)),
        new("boosts-lesson-angry",
            game => game.OpenLesson(13, TutorialBoostGamePlay.AngryCustomerKey).WaitFor("Spotlight", 60).Wait(1)),
        new("boosts-shop", game => Shop(game)),
        new("boosts-shop-info", game => Shop(game).Tap("BoostIce/Info").Wait(1)),
        new("boosts-truck", game => Truck(game)),
        new("boosts-truck-collect", game => Truck(game).Tap("Collect").Wait(1.2f)),
        new("boosts-truck-hurry", game => Truck(game).Tap("Collect").Wait(3).Tap("Countdown").Wait(1)),
        new("boosts-truck-upgrade", game => Truck(game, level: 3).Tap("UpgradeTruck").Wait(1)),
        new("boosts-truck-warning",
            game => Open(Truck(game).SetStock(Boost.Lollipop, 23), new CupcakeWaring(CupcakeManage.intance!))),
        new("boosts-truck-limit", game => Open(Truck(game), new CupcakeLimit())),
        new("boosts-older-slot-buy", game => Open(Slots(game), new BuyBoost(Boost.NoBurn))),
        new("boosts-shop-confirm", game => Open(Shop(game), new BuyBoostShop(KindBoost.Boost2, cost: 50))),
    ];

    /// <summary>
    /// The stock is set to zero before the map starts, and boosts-slot-buy goes on from here to tap
    /// a Plus.
    /// </summary>
    static GameDriver Slots(GameDriver game) => game.SeedMap(13).SetStock(Boost.NoBurn, 0).StartOnMap().TapLevel(13);

    static GameDriver Shop(GameDriver game) => game.SeedMap(13).StartOnMap().OpenShop(IAP_TAB.TAB_BOOST);

    static GameDriver Kitchen(GameDriver game)
    {
        Boost.DoubleCoin.Switch(true);
        return game.Preset(20).StageCrowd();
    }

    static GameDriver Truck(GameDriver game, int level = 1)
    {
        Prefs.SetInt(SupportCupcake.LevelKey, level);
        return game.SeedMap(9).VisitTruck();
    }

    /// <summary>
    /// The boost comes as a function, so listing the shots reads no Boost; it is looked up when the
    /// shot is played. Three steps give boosts-lesson-lollipop-0 to -2, the last after two taps.
    /// </summary>
    static IEnumerable<Shot> Lesson(string name, Func<Boost> boost, int steps) => Enumerable.Range(0, steps).Select(step =>
        new Shot($"boosts-lesson-{name}-{step}",
            game => Teach(game.SetStock(boost(), 3).OpenLesson(boost().Level, boost().LessonKey), step)));

    /// <summary>
    /// Waits before each tap and once more at the end: two taps take three waits of 1, and none
    /// still takes one.
    /// </summary>
    static void Teach(GameDriver game, int taps)
    {
        for (int tap = 0; tap < taps; tap++) game.Wait(1).FollowLesson();
        game.Wait(1);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the game has reached its scene before the
    /// popup is built. CupcakeWaring needs this, as it is handed CupcakeManage.intance, which must
    /// exist by then.
    /// </summary>
    static void Open(GameDriver game, Popup popup)
    {
        Scenes.Canvas.Spawn(popup);
        game.Wait(1);
    }
}
