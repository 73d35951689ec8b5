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

    /// <summary>
    /// Every first day's menu has a drink, which the orders after the lesson ask for, so the lesson shows it. Its sentence
    /// asks for a tap on a full cup, so it comes when a customer wants one, and the click on the lit cup serves them.
    /// </summary>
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
    public void A_first_day_shows_the_drinks_to_a_customer_who_wants_one_and_the_lit_cup_serves_them(int level, string key) =>
        Game.Run(game =>
        {
            game.OpenLesson(level, key);
            ServingPlate[] cups = [.. KitchenSetup.Current!.Plates(Line.Drink).Where(plate => plate.Node.ActiveInTree)];
            FollowDayTo(game, Drinks);
            Assert.True(Prefs.HasKey(key));
            // Nobody wanted a drink as the day ended: the sentence waits for the first who does.
            if (Sentence() != Drinks) game.Order(cups[0].idFood);
            game.WaitUntil(() => Sentence() == Drinks, limit: 5);

            ServingPlate cup = cups.Single(cup => LitSpot()?.Contains(cup.Node.WorldBounds.Center) == true);
            Assert.NotNull(Service.LongestWaitingFor(cup.idFood));
            game.Wait((float)Rush.QuietSeconds + 0.5f);
            new WindowMouse(game).Click(cup.Node);
            game.Wait(0.5f);
            Assert.Equal((false, 0), (GameSetting.isTutorial(), cup.idFood));
        });

    /// <summary>
    /// A lesson on something new begins once the goal has been announced, while what the player put on meanwhile cooks or
    /// waits, done, to burn. However long it is read, nothing cooks, burns or fills, and nobody's patience runs out; all of
    /// it goes on after.
    /// </summary>
    [Theory]
    [InlineData(7, "TutorialTimer")]
    [InlineData(18, "CakeShopStrawberry")]
    [InlineData(43, "TutorialRiceMexican")]
    [InlineData(73, "TutorialSugar")]
    [InlineData(104, "TutorialDonut7")]
    [InlineData(135, "TutorialSalmon", "PanSushi0")]
    [InlineData(163, "TutorialMozarella", "BunPizza Sauce PizzaTable0")]
    [InlineData(195, "TutorialShrimp")]
    [InlineData(224, "CreamSauce")]
    public void Nothing_cooks_burns_or_leaves_while_a_lesson_is_read(int level, string key, string? taps = null) =>
        Game.Run(game =>
        {
            game.Upgrade(Restaurant.OfLevel(level), 2).OpenLesson(level, key);
            var mouse = new WindowMouse(game);
            // Where no tray cooks by itself, the taps that take food to the fire.
            foreach (Node cooker in taps?.Split().Select(game.Find) ?? Cookers().Select(cooker => cooker.Node))
            {
                mouse.Click(cooker);
                game.Wait(0.3f);
            }
            game.WaitUntil(() => TutorialOverlay.Topmost is not null, limit: 8);
            PlayerController[] waiting = [.. GameManage.instance!._List_Player.Where(customer => customer.IsWaiting)];
            string held = Timed(waiting);
            Assert.Contains(KitchenSetup.Current!.Worktop.AllInChildren<CookClock>(), clock => clock.IsRunning);

            game.Wait(30);
            Assert.Equal(held, Timed(waiting));
            game.FollowTutorial().Wait(1);
            Assert.NotEqual(held, Timed(waiting));
        });

    /// <summary>
    /// The ice-cream parlour's first day ends on the tap that puts a cookie in the oven; the word on the drinks that
    /// follows holds the cookie for as long as it is read.
    /// </summary>
    [Fact]
    public void The_cookie_that_ends_the_ice_cream_parlours_first_day_does_not_burn_under_its_word_on_the_drinks() =>
        Game.Run(game =>
        {
            game.OpenLesson(221, "CreamDay1").FollowTutorial(toStep: 4).Wait(20);
            var mouse = new WindowMouse(game);
            mouse.Click(game.Find("CookieDough"));
            Pan tray = KitchenSetup.Current!.Pans(Line.Second).First();
            Assert.Equal(PanState.Cooking, tray.State);
            if (Sentence() != Drinks) game.Order(KitchenSetup.Current!.Plates(Line.Drink).First().idFood);
            game.WaitUntil(() => Sentence() == Drinks, limit: 5);

            string held = Timed([]);
            game.Wait(20);
            Assert.Equal(held, Timed([]));
            game.Wait((float)Rush.QuietSeconds).FollowLesson();
            game.WaitUntil(() => tray.State == PanState.Done, limit: 30);
        });

    static string Drinks => LocalizationText.GetText("kitchen.refill");

    static Rect? LitSpot() => (TutorialOverlay.Topmost?.Node.Child("Spotlight") as Spotlight)?.Window;

    /// <summary>Follows a first day until it ends or says this.</summary>
    static void FollowDayTo(GameDriver game, string sentence)
    {
        for (int taps = 0; GameSetting.isTutorial() && Sentence() != sentence; taps++)
        {
            Assert.True(taps < 200, "the first day never came to its end");
            if (!game.FollowLesson()) game.Wait(0.5f);
        }
    }

    /// <summary>What puts food on a free pan or in a free machine, and shows.</summary>
    static IEnumerable<Station> Cookers() => [.. KitchenSetup.Current!.Worktop.AllInChildren<Station>().Where(station =>
        station.Pan is null && station.Node.ActiveInTree && station.Action is Cook cook
        && KitchenSetup.Current!.Pans(cook.Line).Any(pan => pan.Node.ActiveInTree && pan.State == PanState.Free))];

    /// <summary>Everything that time moves on in the kitchen: pans, clocks, cups, the combo and these customers' patience.</summary>
    static string Timed(PlayerController[] customers)
    {
        KitchenSetup kitchen = KitchenSetup.Current!;
        return string.Join(",", kitchen.AllPans.Select(pan => pan.State.ToString())
            .Concat(kitchen.Worktop.AllInChildren<CookClock>().Where(clock => clock.IsRunning)
                .Select(clock => $"{clock._timeCook:0.00}"))
            .Concat(customers.Select(customer => $"{customer._timeLeft:0.00}"))
            .Append($"{GameManage.coutTimeCombo:0.00}"));
    }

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
            FollowDayTo(game, Drinks);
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
        FollowDayTo(game, Drinks);
        // The first customer pays and goes while the player reads whatever the day still says.
        CoinsEffect[] piles = GameManage.instance!.coins;
        game.WaitUntil(() => piles.Any(pile => pile.Node.Active), limit: 6);
        CoinsEffect pile = piles.First(pile => pile.Node.Active);
        // A note that came up by itself after the serve waits for the finger to stop before it takes a tap.
        if (GameSetting.isTutorial()) game.WaitUntil(game.FollowLesson, limit: 3);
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
