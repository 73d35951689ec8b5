/*
 * Plays endless runs from start to payout: by the bot in each kitchen, through each fault that
 * ends one, and across a game killed midway. A run advances SupportEndless.LevelEndless as stages
 * are finished, and its end pays from the kitchen's reward table. A payout that was missed waits
 * in the preferences for the next map visit. Most of the settings a run changes are static, so the
 * tests also check that they are put back afterwards.
 */
namespace Brasko.Game.Tests;

public sealed class EndlessRunTests
{
    /// <summary>
    /// The ids of the nine kitchens, which Restaurant.ById takes.
    /// </summary>
    public static TheoryData<int> Restaurants => [.. Enumerable.Range(1, 9)];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_bot_plays_two_stages_from_the_map_and_back(int id) => Game.Run(game =>
    {
        Restaurant restaurant = Restaurant.ById(id);
        game.FramesPerSecond = 30;
        game.SeedEndless(restaurant).Upgrade(restaurant, 3).SeedToastsSeen().StartOnMap();
        // The kitchen can only be entered once its content has arrived, so the run waits for the
        // download.
        game.WaitUntil(() => DownloadAsset.IsDownloaded(restaurant), limit: 120);
        game.TapEndless().Tap("Play").WaitForScene(restaurant.KitchenScene).Step(3);
        // "stopped" means that the condition ended the play. A run lost before its second stage
        // was finished would end differently.
        Assert.Equal("stopped", game.Autoplay(until: () => SupportEndless.LevelEndless == 2).Ending);

        int wallet = GameConstan.GetCoin();
        game.QuitRun().ClaimGiftBox().Tap("Continue").WaitForMap();
        // The table's rows count from 0, so two finished stages are paid by row 1.
        Assert.Equal(DataDBGame.listRewardEndlessTable[1].coin, GameConstan.GetCoin() - wallet);
        Assert.Equal(GameSetting.Current_Coins, Prefs.GetInt(EndlessKeys.BestScore(restaurant)));
        // The ticket is spent, and nothing is left owing that the map would offer a second time.
        Assert.Equal((0, false), (SupportEndless.GetTicketEndless(), game.Shows("RewardEndlessMap")));
    });

    [Theory]
    [InlineData("burn", "burnt")]
    [InlineData("bin", "thrown away")]
    [InlineData("wait", "left hungry")]
    public void Each_fault_ends_the_run_and_pays_its_stage_once(string fault, string reason) => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Burger, tickets: 0);
        foreach (string lesson in (string[])["TutorialBurn", "TutorialTrash", "TutorialCustomer"]) Prefs.DeleteKey(lesson);
        game.StartOnMap().OpenRun(Restaurant.Burger).CompleteStages(3);
        string gain = Holdings.GainedBy(() =>
        {
            // Meat left on the pan burns, a finished burger tapped twice is thrown away, and for
            // "wait" nothing is done until a customer leaves.
            if (fault == "burn") game.Tap("Meat");
            if (fault == "bin") game.Make("Bun1 Meat PanMeat0 Tomato").Tap("BurgerOrder0", "BurgerOrder0");
            game.WaitFor("FxError", 90).Wait(1);
            Assert.True(game.ShowsText(reason));
            game.ClaimGiftBox().Wait(1);
            Assert.True(game.ShowsText("Run over!"));
            // The long wait gives a second payout time to show up; the gain below must still be
            // that of three stages paid once.
            game.Wait(60).Tap("Continue").WaitForMap();
        });
        Assert.Equal("220 coins, 2 gems, 1 lolly", gain);
        Assert.False(game.Shows("RewardEndlessMap"));
    });

    [Fact]
    public void A_killed_run_pays_on_the_next_map_visit_from_its_own_table()
    {
        // The three runs share one profile. The first is killed with one stage unpaid, the second
        // plays an ordinary level, and the third opens the map.
        using var player = new Playthrough();
        player.Run(game => game.SeedEndless(Restaurant.Sushi).OpenRun(Restaurant.Sushi).CompleteStages(1).Wait(2).Kill());
        player.Run(game => game.Preset(5).OpenLevel(5).Wait(1));
        player.Run(game =>
        {
            game.SeedEndless(Restaurant.Burger).StartOnMap();
            string gain = Holdings.GainedBy(() => game.Tap("ui.ok").ClaimGiftBox());
            // The reward table must be that of the kitchen where the run was played. The profile
            // now stands at the burger kitchen, so the sushi one is prepared before the expected
            // sum is read.
            ContentReady.Prepare(Restaurant.Sushi);
            Assert.Equal($"{DataDBGame.listRewardEndlessTable[0].coin} coins", gain);
            Assert.False(Prefs.HasKey(EndlessKeys.UnpaidStages));
        });
    }

    [Fact]
    public void Stages_come_one_for_each_coin_change_and_their_burn_times_end_with_the_run() => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Burger).StartOnMap();
        // Burn times are static and outlast a scene, so the ordinary ones are kept here to compare
        // with after the run.
        var normal = (GameConstan.TimeBurnItem, GameConstan.TimeBurnItemBurger);
        game.TapEndless().Tap("Play").WaitForScene(Restaurant.Burger.KitchenScene).Wait(1);
        Assert.Equal(SupportEndless.List_Time_Burn[0], GameConstan.TimeBurnItem);

        GameSetting.Current_Coins = 100_000;
        // However many coins arrive at once, one update finishes one stage, so 100,000 coins still
        // lead only to stage 1.
        TopBar.instance!.updateProgressCoin();
        Assert.Equal((1, SupportEndless.List_Time_Cus[1]), (SupportEndless.LevelEndless, GameSetting.TIME_CUS));
        game.CompleteStages(7);
        Assert.NotEqual(normal, (GameConstan.TimeBurnItem, GameConstan.TimeBurnItemBurger));

        (GameSetting.Current_Coins, GameSetting.PercentTotalCoin) = (2000, 20);
        // A bonus of 20 percent turns 2000 coins into 2400, a quarter of which is 600; with the
        // 750 that makes 1350 coins.
        Assert.StartsWith($"{750 + 2400 / 4} coins", Holdings.GainedBy(() => game.QuitRun().ClaimGiftBox()));
        game.Tap("Continue").WaitForMap();
        Assert.Equal(normal, (GameConstan.TimeBurnItem, GameConstan.TimeBurnItemBurger));
        Assert.False(GameSetting.isEndlessLv);
    });

    [Fact]
    public void A_run_cannot_be_restarted_and_goes_on_when_the_quit_is_cancelled() => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Burger).StartOnMap().OpenRun(Restaurant.Burger).Tap("ButtonPause").Wait(1);
        Assert.False(game.Shows("Restart"));
        game.Tap("Map").Wait(1).Tap("Resume").WaitForCustomer();
        // No stage was finished, so quitting pays nothing.
        Assert.Equal("", Holdings.GainedBy(() => game.QuitRun().Wait(2).Tap("Continue").WaitForMap()));
    });

    [Fact]
    public void A_vip_comes_with_the_coins_and_is_explained_once() => Game.Run(game =>
    {
        game.SeedEndless(Restaurant.Burger).Upgrade(Restaurant.Burger, 3);
        // Without its key the explanation counts as unseen and comes up with the first such
        // customer.
        Prefs.DeleteKey(nameof(TutorialVipEndless));
        game.OpenRun(Restaurant.Burger).Autoplay(until: () => TutorialVipEndless.isTutorial);
        Assert.True(game.Shows("CharacterVipEndless"));
        Assert.Equal("stopped", game.Autoplay(until: () => !game.Shows("CharacterVipEndless")).Ending);
        Assert.True(Prefs.HasKey(nameof(TutorialVipEndless)));
    });
}
