/*
 * Pictures a level in play: its goals, customers, lessons, and the ways it is won or lost. The
 * helpers stage a level through StageLevel, whose tune callback adjusts shared game settings, then
 * treat customers or call the game directly until the wanted moment. Waits at the end of each
 * chain choose the instant that the picture shows.
 */
namespace Brasko.Harness;

public sealed class LevelPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        new("level-goal", game => game.StageLevel(type: 9, goal: 3).Wait(1.4f)),
        new("level-goal-rules", game => game.StageLevel(type: 18, goal: 1450).Wait(1.4f)),
        new("level-moods", game => Crowd(game).Wait(11.6f)),
        new("level-goal-info", game => Crowd(game).Wait(6.5f).Tap("RuleNoTrash").Wait(0.7f)),
        new("level-combo", game => Combo(Crowd(game).Wait(6.5f)).Wait(1.2f)),
        new("level-pause", game => game.StageLevel(type: 2, goal: 100).Wait(6.5f).Tap("ButtonPause").Wait(1)),
        new("level-more-time", game => game.StageLevel(type: 2, goal: 100, starClass: 2).TreatAllUntil("NeedBuyTime").Wait(2.5f)),
        new("level-more-customers", game => game.StageLevel(type: 9, goal: 5).TreatAllUntil("NeedBuyCus").Wait(2.5f)),
        new("level-lost", Lose),
        new("level-lost-binned", LoseByBinning),
        new("level-complete", game => Win(game, "AnimationWin").Wait(2.3f)),
        new("level-complete-pantry", game => Win(game, "AnimationWin", () => GameConstan.SetlevelUnlock(40)).Wait(3.3f)),
        new("level-won", game => Win(game, "Continue").Wait(1)),
        new("level-won-rich", game => Win(game, "Continue", Riches).Wait(1)),
        new("level-won-first-star", game => WinLater(game, starClass: 1)),
        new("level-won-all-stars", game => WinLater(game, starClass: 3)),
        new("level-lesson-trash", game => Lesson(game, nameof(TutorialTrash), TutorialTrash.TryOpen, type: NoTrash)),
        new("level-lesson-trash-sign",
            game => Lesson(game, nameof(TutorialTrash), TutorialTrash.TryOpen, type: NoTrash).Tap("Spotlight").Wait(1)),
        new("level-lesson-customer", game => Lesson(game, nameof(TutorialCustomer), TutorialCustomer.TryOpen)),
        new("level-lesson-noel", game => Lesson(game, nameof(TutorialNoel), () => ShowIn(vip: false))),
        new("level-lesson-vip", game => Lesson(game, nameof(TutorialVipEndless), () => ShowIn(vip: true))),
        new("level-lesson-burn", game => Lesson(game, nameof(TutorialBurn), () => game.Tap("Meat").WaitFor("TutorialBurn", 60))),
        new("level-lesson-bin", game => Lesson(game, BinLesson.Plates.Key, () => ShowBin(game.Plate(0)))),
        new("level-lesson-video", game => game
            .StageLevel(type: 9, goal: 3, level: 3, tune: () => Prefs.DeleteKey("TutorialWatchVideo"))
            .TreatAllUntil("Spotlight").Wait(1)),
    ];

    /// <summary>
    /// Both entries of ListTimeCusRandom are 1.8, so a pick of either gives the same value. The
    /// shots differ only in how long they wait on this crowd: 6.5 or 11.6.
    /// </summary>
    static GameDriver Crowd(GameDriver game) => game.StageLevel(type: 17, goal: 240, tune: () =>
        (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (60, 11, [1.8f, 1.8f]));

    /// <summary>
    /// Expects a level that is already running, as Crowd followed by a wait provides.
    /// </summary>
    static GameDriver Combo(GameDriver game)
    {
        PlayerController customer = game.WaitForCustomer();
        // Counts three serves against this customer directly, with no dish handed over.
        for (int i = 0; i < 3; i++) ComboController.CountServe(customer);
        // The first Treat finishes before the argument of the second is evaluated, so the next
        // customer is looked for only once this one has been treated.
        return game.Treat(customer).Treat(game.WaitForCustomer());
    }

    /// <summary>
    /// The until name picks the moment: "AnimationWin" stops at the celebration, "Continue" at the
    /// result with its button.
    /// </summary>
    static GameDriver Win(GameDriver game, string until, Action? tune = null) =>
        game.StageLevel(type: 9, goal: 3, starClass: 2, tune: tune).TreatAllUntil(until);

    /// <summary>A win past the burger diner, where every class is open.</summary>
    static void WinLater(GameDriver game, int starClass) =>
        game.Preset(21).StageLevel(type: 9, goal: 3, level: 20, starClass: starClass).TreatAllUntil("Continue").Wait(1);

    /// <summary>
    /// Treats customers until the offer of more appears, then declines it with GiveUp to reach the
    /// lost screen.
    /// </summary>
    static void Lose(GameDriver game) => game
        .StageLevel(type: 9, goal: 5, tune: () => TimerHeart.heartInfinite = HEART_INFINITE.NONE)
        .TreatAllUntil("NeedBuyCus").Wait(1).Tap("GiveUp").Wait(1.5f);

    // Food in the bin on a level that forbids it, and the second chance declined.
    static void LoseByBinning(GameDriver game)
    {
        game.StageLevel(type: 12, goal: 5, tune: () => TimerHeart.heartInfinite = HEART_INFINITE.NONE).Wait(2);
        // The loss is brought about by these two calls, with no food dropped. The offer that
        // CallGameLost leads to is then declined by the GiveUp tap.
        GameSetting.LevelNoTrash();
        TopBar.instance!.CallGameLost();
        game.Wait(1.5f).Tap("GiveUp").Wait(3.5f);
    }

    /// <summary>
    /// Passed to Win as its tune callback, so that the pantry is at its level 1 total while the
    /// level is staged.
    /// </summary>
    static void Riches()
    {
        GameData.totalCoinPantry = GameSetting.totalCoinPantryLevel1;
        GameData.changeCoinPantry = false;
        // These two percentages wait for the scene's Loaded event, so they are written after the
        // load and not at the moment of tuning.
        Scenes.Loaded += () => (GameSetting.PercentTotalCoin, GameSetting.PercentTotalWisk) = (20, 100);
    }

    /// <summary>
    /// Serves as the open action of a Lesson, so the customer layer already exists. A VIP is added
    /// to the room, while the other guest is the last one in the pool; either enters at the third
    /// slot.
    /// </summary>
    static void ShowIn(bool vip)
    {
        CustomerLayer room = Scenes.Find<CustomerLayer>()!;
        PlayerController guest = vip ? room.AddVip() : room.Pool[^1];
        guest.Enter(room.Slots[2].Position, room.Slots[2]);
    }

    /// <summary>The player taps a cheeseburger that nobody wants.</summary>
    static void ShowBin(ServingPlate plate)
    {
        plate.Put(BurgerMenu.Cheese);
        TutorialBin.TryOpen(BinLesson.Plates, plate.Node);
    }

    // Clock and coins; with the sign that nothing may go in the bin, for the lesson on it.
    const int Plain = 2, NoTrash = 5;

    /// <summary>
    /// The key is the preference that marks the lesson as taught, and open is what triggers it.
    /// </summary>
    static GameDriver Lesson(GameDriver game, string key, Action open, int type = Plain)
    {
        // Long times of 90 and gaps of 40 keep the level quiet while the lesson is pictured.
        game.StageLevel(type, goal: 240, tune: () =>
            (GameSetting.TIME_LEVEL, GameSetting.TIME_CUS, GameSetting.ListTimeCusRandom) = (90, 90, [40, 40])).Wait(6.5f);
        // Deleted only after staging and the wait, so that a value written under the key in the
        // meantime is cleared too, just before open runs.
        Prefs.DeleteKey(key);
        open();
        return game.Wait(1);
    }
}
