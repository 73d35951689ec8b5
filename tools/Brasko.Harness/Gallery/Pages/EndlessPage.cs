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
        new("endless-lesson", game => Run(game, forgotten: nameof(TutorialEndless)).Tap("Spotlight").Wait(1).Tap("Spotlight").Wait(1)),
        new("endless-stage", game => Run(game).Wait(12).CompleteStages(1).Wait(0.7f)),
        new("endless-quit", game => Run(game).CompleteStages(2).Wait(3).Tap("ButtonPause").Wait(1).Tap("Map").Wait(1)),
        new("endless-fault", game => Run(game).Tap("Meat").WaitFor("FxError", 60).Wait(2.6f)),
        new("endless-result", game => Run(game).CompleteStages(7).QuitRun().ClaimGiftBox().Wait(2)),
        new("endless-result-empty", game => Run(game).QuitRun().Wait(2)),
    ];

    static GameDriver Entry(GameDriver game, Restaurant restaurant, int tickets, bool isUnlocked = true)
    {
        game.SeedEndless(restaurant, tickets, isUnlocked);
        Prefs.SetInt(EndlessKeys.BestScore(restaurant), isUnlocked ? 1284 : 0);
        return game.StartOnMap().TapEndless();
    }

    static void Unpaid(GameDriver game)
    {
        game.SeedEndless(Restaurant.Burger);
        Prefs.SetInt(EndlessKeys.UnpaidStages, 4);
        game.StartOnMap();
    }

    static GameDriver Run(GameDriver game, string forgotten = "")
    {
        game.SeedEndless(Restaurant.Burger).Upgrade(Restaurant.Burger, 2);
        Prefs.DeleteKey(forgotten);
        return game.OpenRun(Restaurant.Burger).Wait(1);
    }
}
