namespace Brasko.Harness;

/// <summary>Every kitchen in the thick of service, at its lowest and highest upgrades, all burnt, and in its lessons.</summary>
public abstract class KitchenPage(Restaurant restaurant) : GalleryPage
{
    /// <summary>For each lesson: the level that it is taught on, its key, and the steps worth a picture.</summary>
    protected abstract IEnumerable<(int Level, string Key, int[] Steps)> Lessons { get; }

    public override IEnumerable<Shot> Shots =>
    [
        new($"kitchen-{restaurant.Bank}-lowest", game => MidService(game, restaurant.FirstLevel + 1, rank: 1)),
        new($"kitchen-{restaurant.Bank}-highest", game => MidService(game, restaurant.LastLevel, rank: 3)),
        new($"kitchen-{restaurant.Bank}-burnt", BurntAndBoosted),
        .. Lessons.SelectMany(lesson => lesson.Steps.Select(step => new Shot($"lesson-{restaurant.Bank}-{lesson.Level}-{step}",
            game => game.OpenLesson(lesson.Level, lesson.Key).FollowTutorial(toStep: step).Wait(0.6f)))),
        new($"lesson-{restaurant.Bank}-{restaurant.FirstLevel}-drinks", ShowDrinks),
    ];

    protected virtual bool ShowsADish() => KitchenSetup.Current!.Plates(Line.First).Any(plate => plate.idFood != 0);

    /// <summary>The first day's last word, on the drinks, which waits for a customer who wants one.</summary>
    void ShowDrinks(GameDriver game)
    {
        game.OpenLesson(restaurant.FirstLevel, Lessons.First(lesson => lesson.Level == restaurant.FirstLevel).Key);
        string drinks = LocalizationText.GetText("kitchen.refill");
        for (int taps = 0; TutorialOverlay.Topmost?.Bubble.Caption.Text != drinks; taps++)
        {
            if (taps > 100) throw new PlayFailure("The first day ended without its drinks");
            if (GameSetting.isTutorial()) game.FollowLesson();
            else game.Order(KitchenSetup.Current!.Plates(Line.Drink).First(cup => cup.Node.ActiveInTree).idFood);
            game.Wait(0.5f);
        }
        game.Wait(0.6f);
    }

    void BurntAndBoosted(GameDriver game)
    {
        game.Preset(restaurant.LastLevel).Upgrade(restaurant, 3)
            .OpenLevel(restaurant.LastLevel, adjust: () => GameSetting.isFinish = 1);
        KitchenSetup kitchen = KitchenSetup.Current!;
        foreach (Pan pan in kitchen.AllPans) pan.Start();
        game.WaitUntil(() => kitchen.AllPans.All(pan => !pan.Clock.IsRunning));
        CurrentKitchen.ShowNoBurnMarks(fromPause: true);
        CurrentKitchen.ShowDoubleCoinMarks(fromPause: true);
        game.Wait(1);
    }

    void MidService(GameDriver game, int level, int rank)
    {
        game.Preset(level).Upgrade(restaurant, rank).OpenLevel(level, starClass: 3).Wait(10);
        game.Autoplay(Skill.Steady, until: () => KitchenSetup.Current!.AllPans.Any(pan => pan.State == PanState.Done));
        game.Autoplay(Skill.Steady, until: ShowsADish);
        game.Wait(0.5f);
    }
}
