/*
 * Stages endless mode from its entry popup to its results, and the older screens for it. Entry
 * stops at the popup on the map, Run goes on into a run, and Older lays one screen over such a
 * run. All of them seed the saved state first and open the scene after, because the scene is to
 * start from those values.
 */
namespace Brasko.Harness;

public sealed class EndlessPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        new("endless-entry", game => Entry(game, Restaurant.Burger, tickets: 3)),
        new("endless-entry-locked", game => Entry(game, Restaurant.Sushi, tickets: 0, isUnlocked: false)),
        new("endless-no-ticket", game => Entry(game, Restaurant.Pizza, tickets: 0).Tap("Play").Wait(1)),
        new("endless-no-coins", game => Entry(game, Restaurant.Burger, tickets: 0, isUnlocked: false).Tap("Play").Wait(1)),
        new("endless-unpaid", Unpaid),
        new("endless-lesson",
            game => Run(game, forgotten: nameof(TutorialEndless)).Tap("Spotlight").Wait(1).Tap("Spotlight").Wait(1)),
        new("endless-stage", game => Run(game).Wait(12).CompleteStages(1).Wait(0.7f)),
        new("endless-quit", game => Run(game).CompleteStages(2).Wait(3).Tap("ButtonPause").Wait(1).Tap("Map").Wait(1)),
        new("endless-fault", game => Run(game).Tap("Meat").WaitFor("FxError", 60).Wait(2.6f)),
        new("endless-result", game => Run(game).CompleteStages(7).QuitRun().ClaimGiftBox().Wait(2)),
        new("endless-result-empty", game => Run(game).QuitRun().Wait(2)),
        new("endless-older-button", OlderButton),
        new("endless-older-news", game => Older(game, () => new CongratEndless())),
        new("endless-older-level", game => Older(game, () => new LevelEndLess()).Tap("NoTrash").Wait(0.5f)),
        new("endless-older-offer", game => Older(game, () => new BuyEndless())),
        new("endless-older-lost", game => Older(game, () => new GameLostEndless())),
        new("endless-older-combo", game => Older(game, () => new ComboEndless(3))),
    ];

    /// <summary>
    /// The screen comes as a function, so its constructor runs only once the run is open.
    /// </summary>
    static GameDriver Older(GameDriver game, Func<Component> screen)
    {
        Run(game);
        Scenes.Canvas.Spawn(screen());
        return game.Wait(1);
    }

    static void OlderButton(GameDriver game)
    {
        Older(game, () => new EndlessControl());
        EndlessControl.saveTimeReloadEndless();
        // The search includes hidden nodes, so the control is found even if it has hidden itself;
        // Show then brings it into view.
        Scenes.Canvas.GetInChildren<EndlessControl>(includeHidden: true)!.Node.At(0, 140).Show();
        game.Wait(1);
    }

    static GameDriver Entry(GameDriver game, Restaurant restaurant, int tickets, bool isUnlocked = true)
    {
        game.SeedEndless(restaurant, tickets, isUnlocked);
        // A locked restaurant gets a best score of 0, as it cannot have been played.
        Prefs.SetInt(EndlessKeys.BestScore(restaurant), isUnlocked ? 1284 : 0);
        return game.StartOnMap().TapEndless();
    }

    static void Unpaid(GameDriver game)
    {
        game.SeedEndless(Restaurant.Burger);
        // Written before the map starts, so that the map opens with four stages still to be paid
        // for.
        Prefs.SetInt(EndlessKeys.UnpaidStages, 4);
        game.StartOnMap();
    }

    static GameDriver Run(GameDriver game, string forgotten = "")
    {
        game.SeedEndless(Restaurant.Burger).Upgrade(Restaurant.Burger, 2);
        // Comes between seeding and opening, so the named lesson counts as not yet seen when the
        // run starts. The endless-lesson shot passes TutorialEndless for this.
        Prefs.DeleteKey(forgotten);
        return game.OpenRun(Restaurant.Burger).Wait(1);
    }
}
