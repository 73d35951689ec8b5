namespace Brasko.Game.Tests;

public class KitchenLessonTests
{
    [Theory]
    [InlineData(2, "TutorialTimeBar")]
    [InlineData(3, "TutorialCombo")]
    [InlineData(4, "TutorialRushHour")]
    [InlineData(5, "TutorialBaconCheese")]
    [InlineData(7, "TutorialTimer")]
    [InlineData(9, "TutorialTomato")]
    [InlineData(16, "CakeShopChocolateIcing")]
    [InlineData(18, "CakeShopStrawberry")]
    [InlineData(21, "CakeShopPink")]
    [InlineData(24, "CakeShopChocolateFlake")]
    [InlineData(28, "CakeShopWhite")]
    [InlineData(32, "CakeShopBlueBurry")]
    [InlineData(41, "TutorialRes2Day1")]
    [InlineData(43, "TutorialRiceMexican")]
    [InlineData(45, "TutorialTaco")]
    [InlineData(48, "TutorialLettuceMexcian")]
    [InlineData(52, "TutorialGuacamole")]
    [InlineData(56, "TutorialTomatoMexcian")]
    [InlineData(60, "TutorialCheeseMexcian")]
    [InlineData(71, "TutorialDay1Res3")]
    [InlineData(73, "TutorialSugar")]
    [InlineData(75, "TutorialChocolateDonut")]
    [InlineData(78, "TutorialJelly")]
    [InlineData(83, "TutorialSwirl")]
    [InlineData(89, "TutorialDonutHole")]
    [InlineData(101, "TutorialSubwayDay1")]
    [InlineData(104, "TutorialDonut7")]
    [InlineData(108, "TutorialCheese7")]
    [InlineData(113, "TutorialTomato7")]
    [InlineData(117, "TutorialSoup7")]
    [InlineData(161, "TutorialPizzaDay1")]
    [InlineData(163, "TutorialMozarella")]
    [InlineData(167, "TutorialPeppers")]
    [InlineData(172, "TutorialMushroom")]
    [InlineData(178, "TutorialPepperoni")]
    [InlineData(191, "TutorialSeafoodDay1")]
    [InlineData(193, "TutorialMazine")]
    [InlineData(195, "TutorialShrimp")]
    [InlineData(199, "TutorialLemon")]
    [InlineData(202, "TutorialSalad")]
    [InlineData(206, "TutorialSoup")]
    [InlineData(210, "TutorialLettuce")]
    [InlineData(221, "CreamDay1")]
    [InlineData(224, "CreamSauce")]
    [InlineData(228, "CreamChocolate")]
    [InlineData(233, "CreamCherry")]
    [InlineData(238, "CreamSprinkes")]
    public void Each_lesson_ends_by_taps_and_saves_its_key(int level, string key) => Game.Run(game =>
    {
        // A lesson on something new begins once the goal has been announced.
        game.OpenLesson(level, key).WaitUntil(GameSetting.isTutorial, limit: 8);
        game.FollowTutorial();
        Assert.Equal((false, true), (GameSetting.isTutorial(), Prefs.HasKey(key)));
    });

    /// <summary>A player who reads slowly while guests walk in still reads the same lesson, and ends it by a tap.</summary>
    [Theory]
    [InlineData(4, "TutorialRushHour")]
    [InlineData(210, "TutorialLettuce")]
    public void A_lesson_read_slowly_while_guests_come_in_stays_the_same_lesson(int level, string key) => Game.Run(game =>
    {
        game.OpenLesson(level, key).WaitUntil(GameSetting.isTutorial, limit: 8);
        string said = TutorialOverlay.Topmost!.Bubble.Caption.Text;
        game.Wait(12);
        Assert.Equal(said, TutorialOverlay.Topmost!.Bubble.Caption.Text);
        game.FollowTutorial();
        Assert.Equal((false, true), (GameSetting.isTutorial(), Prefs.HasKey(key)));
    });

    [Theory]
    [InlineData(5, "TutorialDay1")]
    [InlineData(15, "TutorialHeart")]
    [InlineData(17, "TutorialItemBurn")]
    [InlineData(18, "TutorialBin")]
    [InlineData(19, "TutorialDay2")]
    public void The_diners_spare_panels_can_each_be_left_by_a_tap(int step, string key) => Game.Run(game =>
    {
        game.OpenLesson(1, "TutorialDay1");
        Prefs.DeleteKey(key);

        // The coins' step holds the pile on the counter only once it shows.
        KitchenTutorial.Running!.SetStep(step);
        GameManage.instance!.coins[0].Node.Show();
        game.FollowTutorial();
        Assert.True(Prefs.HasKey(key));
    });

    /// <summary>A sentence that asks for a tap on what it lights lets that tap do its work, and goes on.</summary>
    [Theory]
    [InlineData(45, "TutorialTaco", 4, "Taco")]
    [InlineData(52, "TutorialGuacamole", 6, "MachineGuacamol0")]
    [InlineData(89, "TutorialDonutHole", 15, "Hole0")]
    [InlineData(104, "TutorialDonut7", 5, "Donut")]
    [InlineData(117, "TutorialSoup7", 9, "Kettle")]
    [InlineData(138, "TutorialSoupSushi", 16, "PanSoup0")]
    [InlineData(161, "TutorialPizzaDay1", 7, "Chicken")]
    [InlineData(206, "TutorialSoup", 23, "SoupKettle")]
    [InlineData(221, "CreamDay1", 4, "CookieDough")]
    public void A_lesson_that_names_a_tap_lets_that_tap_work(int level, string key, int step, string target) =>
        Game.Run(game =>
        {
            game.OpenLesson(level, key).FollowTutorial(toStep: step).Wait(1);
            (string kitchen, string sentence) = (Counter(), Sentence());
            game.Tap(target).Step();
            Assert.Equal((true, true), (Counter() != kitchen, Sentence() != sentence));

            // A first day goes on to show the drinks.
            game.FollowTutorial();
            Assert.True(Prefs.HasKey(key));
        });

    static string Sentence() => TutorialOverlay.Topmost is { Node.ActiveInTree: true } lesson ? lesson.Bubble.Caption.Text : "";

    /// <summary>What each pan, plate and clock of the kitchen is doing.</summary>
    static string Counter()
    {
        KitchenSetup kitchen = KitchenSetup.Current!;
        return string.Join(",", kitchen.AllPans.Select(pan => pan.State.ToString())
            .Concat(kitchen.AllPlates.Select(plate => plate.State.ToString()))
            .Concat(kitchen.Worktop.AllInChildren<CookClock>().Select(clock => clock.IsRunning.ToString())));
    }

    /// <summary>Every first day's menu has a drink, which the orders after the lesson ask for, so the lesson shows it.</summary>
    [Theory]
    [InlineData(1, "TutorialDay1")]
    [InlineData(16, "CakeShopChocolateIcing")]
    [InlineData(41, "TutorialRes2Day1")]
    [InlineData(71, "TutorialDay1Res3")]
    [InlineData(101, "TutorialSubwayDay1")]
    [InlineData(131, "TutorialDay1Res4")]
    [InlineData(161, "TutorialPizzaDay1")]
    [InlineData(191, "TutorialSeafoodDay1")]
    [InlineData(221, "CreamDay1")]
    public void A_first_day_shows_the_drinks_before_it_ends(int level, string key) => Game.Run(game =>
    {
        game.OpenLesson(level, key);
        ServingPlate[] drinks = [.. KitchenSetup.Current!.Plates(Line.Drink).Where(plate => plate.Node.ActiveInTree)];
        bool isShown = false;
        for (int taps = 0; GameSetting.isTutorial() && taps < 200; taps++)
        {
            if (TutorialOverlay.Topmost?.Node.Child("Spotlight") is Spotlight { Window: { } lit })
                isShown |= drinks.Any(drink => lit.Contains(drink.Node.WorldBounds.Center));
            game.FollowLesson();
            game.Wait(0.5f);
        }
        Assert.Equal((false, true, true), (GameSetting.isTutorial(), drinks.Length > 0, isShown));
        Assert.True(Prefs.HasKey(key));
    });

    /// <summary>
    /// A first day counts as played once its first dish has gone out, so a player who closes the game on what the lesson
    /// shows after that does not play the whole day again.
    /// </summary>
    [Theory]
    [InlineData(1, "TutorialDay1")]
    [InlineData(16, "CakeShopChocolateIcing")]
    [InlineData(41, "TutorialRes2Day1")]
    [InlineData(71, "TutorialDay1Res3")]
    [InlineData(101, "TutorialSubwayDay1", "TutorialSalad7")]
    [InlineData(131, "TutorialDay1Res4")]
    [InlineData(161, "TutorialPizzaDay1", "TutorialChicken")]
    [InlineData(191, "TutorialSeafoodDay1")]
    [InlineData(221, "CreamDay1")]
    public void A_first_day_is_saved_as_its_first_dish_is_served_and_a_restart_after_that_does_not_replay_it(int level,
        params string[] keys)
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            game.OpenLesson(level, keys[0]);
            foreach (string key in keys) Prefs.DeleteKey(key);
            // Every first day serves its dish before anything else, and a serve is paid for at once.
            for (int taps = 0; GameSetting.numCoinFood == 0; taps++)
            {
                Assert.True(taps < 200 && GameSetting.isTutorial(), "the first dish was never served");
                Assert.DoesNotContain(keys, Prefs.HasKey);
                game.FollowLesson();
                game.Wait(0.5f);
            }
            Assert.All(keys, key => Assert.True(Prefs.HasKey(key), key));

            // Whatever the day shows after its dish, the drinks last of all, is where the player closes the game.
            string drinks = LocalizationText.GetText("kitchen.refill");
            for (int taps = 0; GameSetting.isTutorial() && Sentence() != drinks && taps < 200; taps++)
                if (!game.FollowLesson()) game.Wait(0.5f);
            game.Kill();
        });
        player.Run(game =>
        {
            game.OpenLevel(level);
            Assert.Null(KitchenTutorial.Running);
        });
    }

    [Fact]
    public void The_coins_left_during_the_diners_first_day_are_collected_once_it_ends_and_the_level_can_end() => Game.Run(game =>
    {
        game.OpenLesson(1, "TutorialDay1").WaitUntil(GameSetting.isTutorial, limit: 8);
        string drinks = LocalizationText.GetText("kitchen.refill");
        for (int taps = 0; Sentence() != drinks; taps++)
        {
            Assert.True(taps < 200 && GameSetting.isTutorial(), "the day never came to its drinks");
            if (!game.FollowLesson()) game.Wait(0.5f);
        }
        // The player reads the last note while the first customer pays and goes.
        CoinsEffect[] piles = GameManage.instance!.coins;
        game.WaitUntil(() => piles.Any(pile => pile.Node.Active), limit: 6);
        CoinsEffect pile = piles.First(pile => pile.Node.Active);
        // The note came up by itself after the serve, so it waits for the finger to stop before it takes a tap.
        game.WaitUntil(game.FollowLesson, limit: 3);
        Assert.False(GameSetting.isTutorial());
        int coins = GameSetting.Current_Coins;
        game.Wait(2);
        Assert.False(pile.Node.Active, "the first customer's coins are still on the counter");
        Assert.True(GameSetting.Current_Coins > coins);
    });

    /// <summary>
    /// The bacon waits behind the goal while the player cooks; a patty that is done while its sentence shows leaves it be,
    /// rather than turning it into the first day's step on a pan that has nothing left on it.
    /// </summary>
    [Fact]
    public void A_lesson_that_begins_while_the_player_cooks_is_not_moved_on_by_the_kitchen() => Game.Run(game =>
    {
        game.PresetAsCampaign(5).OpenLevel(5);
        Assert.Equal("won", new Bot(game, Skill.Quick).Play().Ending);
        Assert.True(Prefs.HasKey("TutorialBaconCheese"));
    });
}
